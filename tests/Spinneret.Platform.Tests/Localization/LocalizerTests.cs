/*
 * Checks the order in which a text is looked up: the selected language, then the first one loaded,
 * then the key itself. The change event is heard through a formatted text, which shows that the
 * new language is already in force when it is raised. Only the missing key leaves an error.
 */
namespace Spinneret.Platform.Tests.Localization;

public sealed class LocalizerTests
{
    [Fact]
    public void A_text_comes_from_the_selected_language_then_the_first_then_is_its_key()
    {
        using var stage = new TestStage();
        var localization = stage.Stage.Localization;
        localization.Load(
        [
            new("en", "English", new Dictionary<string, string> { ["eggs"] = "{0} eggs", ["ok"] = "OK" }),
            new("de", "Deutsch", new Dictionary<string, string> { ["eggs"] = "{0} Eier" }),
        ]);
        var seen = new List<string>();
        localization.Changed += () => seen.Add(Texts.Format("eggs", 3));

        localization.Select(1);
        // Selecting the language already in use must raise nothing, so one text is seen.
        localization.Select(1);

        Assert.Equal(["3 Eier"], seen);
        Assert.Equal(("OK", "lost"), (Texts.Get("ok"), Texts.Get("lost")));
        Assert.Contains("lost", Assert.Single(stage.TakeErrors()));
    }
}
