/*
 * Breaks one piece of text in a private copy of the shipped content and checks that loading the
 * copy throws a TuningException naming the file and field. xUnit creates and disposes an instance
 * for each case, so every case edits its own temporary directory and the shipped files stay
 * untouched.
 */
using Spinneret.Content;
using Spinneret.Content.Tuning;

namespace Spinneret.Game.Tests.Tuning;

public sealed class TuningTests : IDisposable
{
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("spinneret-");

    public void Dispose() => _copy.Delete(recursive: true);

    /// <summary>
    /// The second text must match the shipped file exactly, spaces included. If it no longer
    /// occurs, Replace changes nothing, the copy loads and the case fails for want of an exception.
    /// </summary>
    [Theory]
    [InlineData("tuning/player.json", "\"healRadius\"", "\"healRadios\"", "healRadios")]
    [InlineData("tuning/player.json", "\"experiencePerLevel\": [0,", "\"experiencePerLevel\": [9999,", "experiencePerLevel")]
    [InlineData("tuning/humans.json", "\"strength\": 1 ", "\"strength\": 0 ", "kinds[0].balanceSettings.strength")]
    [InlineData("tuning/upgrades.json", "\"health\"", "\"hearth\"", "[0].icon")]
    [InlineData("tuning/branches.json", "SecondLaboratory", "NoSuchQuest", "[3].latePoison.neededQuest")]
    [InlineData("tuning/army.json", "\"requiredSlots\": 0", "\"requiredSlots\": 1", "kinds[0].requiredSlots")]
    [InlineData("tuning/ads.json", "\"revival\"", "\"\"", "placementNames")]
    [InlineData("tuning/shop.json", "\"colours\": \"gift\"", "\"colours\": \"gilt\"", "sections[1].colours")]
    [InlineData("tuning/camps.json", "\"timeStep\": 45", "\"timeStep\": 1", "camps[0].visit.waves")]
    [InlineData("tuning/zones.json", "\"maxCampsCount\": 2", "\"maxCampsCount\": 4", "zones[0].blocks[0].maxCampsCount")]
    [InlineData("tuning/quests.json", "\"FillBarn\"", "\"FillHole\"", "blocks[0].quests[2].type")]
    [InlineData("tuning/quests.json", "\"BuildTower\"", "\"Transformation\"", "blocks[2].quests[2].type")]
    [InlineData("tuning/quests.json", "\"TenHumans\"", "\"Untitled\"", "blocks[2].quests[1].uniqueID")]
    [InlineData("locales/de.json", "\"NewMutations\"", "\"NewMutation\"", "NewMutations")]
    [InlineData("locales/es.json", "\"NewMutations\": \"", "\"NewMutations\": \"{0}", "NewMutations")]
    public void A_broken_copy_is_refused_with_its_file_and_field(string file, string sound, string broken, string field)
    {
        foreach (var source in Directory.EnumerateFiles(SpinneretGame.ShippedContent, "*", SearchOption.AllDirectories))
        {
            // Keeping the relative path gives the copy the same folder layout, which the loader
            // and the file names in the cases rely on.
            var target = new FileInfo(Path.Combine(_copy.FullName, Path.GetRelativePath(SpinneretGame.ShippedContent, source)));
            target.Directory!.Create();
            File.Copy(source, target.FullName);
        }

        var path = Path.Combine(_copy.FullName, file);
        // Replace changes every occurrence in the file, so the expected field is the one the
        // loader reports, not necessarily the only one altered.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        // The colon after the field makes the whole path count: "kinds[0]" alone would not pass
        // for "kinds[0].requiredSlots".
        Assert.StartsWith($"{file}: {field}: ", Assert.Throws<TuningException>(() => new GameTuning(_copy.FullName)).Message);
    }
}
