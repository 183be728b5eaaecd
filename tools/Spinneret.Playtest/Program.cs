using System.CommandLine;
using Spinneret.Playtest.Tours;

return new RootCommand("Plays, photographs and measures the real game.")
{
    TourVerb.Create(),
}.Parse(args).Invoke();
