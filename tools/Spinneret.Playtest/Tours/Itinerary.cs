/*
 * Builds the chapters that TourVerb hands to Tour.Visit, which goes through them in the order
 * listed. The array and its chapters are made anew at each read, so two reads share no chapter
 * objects.
 */
using Spinneret.Playtest.Tours.Chapters;

namespace Spinneret.Playtest.Tours;

public static class Itinerary
{
    /// <summary>Every chapter of the tour, by the alphabet.</summary>
    public static Chapter[] Chapters =>
    [
        new ArmyChapter(),
        new BroodChapter(),
        new CampsSheet(),
        new CreaturesSheet(),
        new DialogsChapter(),
        new EffectsSheet(),
        new HudChapter(),
        new HumansSheet(),
        new ItemsSheet(),
        new LandChapter(),
        new MaterialsSheet(),
        new PagesChapter(),
        new ServicesChapter(),
        new SightChapter(),
        new NestChapter(),
        new PlayerChapter(),
        new QuestsChapter(),
        new ZonesChapter(),
    ];
}
