/*
 * Defines the tour command, which runs the whole itinerary in the session that Verb.Create
 * supplies.
 */
using System.CommandLine;

namespace Spinneret.Playtest.Tours;

public static class TourVerb
{
    private const string Description = "Photographs every place, creature, page and dialog.";

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string>("--only")
        {
            Description = "Only the pictures whose names begin with this.",
            DefaultValueFactory = _ => "",
        };
        // The count is reported only if Visit returns. When no picture was kept, Visit throws, and
        // the report goes out with its errors but without a pictures figure.
        return Verb.Create("tour", Description, [output, only], (session, arguments, report) =>
        {
            var tour = new Tour(session, arguments.GetRequiredValue(output), arguments.GetRequiredValue(only));
            tour.Visit(Itinerary.Chapters);
            report["pictures"] = tour.Pictures;
        });
    }
}
