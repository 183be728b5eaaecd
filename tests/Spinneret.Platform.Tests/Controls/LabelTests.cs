/*
 * Checks how a label fits its text into its box and how a bound text follows the language. The
 * first test reads the finished layout and the stage's list of overflows. The second loads two
 * languages and switches between them while one label is hidden.
 */
namespace Spinneret.Platform.Tests.Controls;

public sealed class LabelTests : ControlTest
{
    // At font size 100 the estimated letter is 60 points wide, and a line 120 high.
    [Theory]
    [InlineData("abcde", false, 1, false, false)]
    [InlineData("abcdefg", false, 1, true, false)]
    [InlineData("abcdefghijk", false, 1, true, true)]
    [InlineData("abc def", true, 2, false, false)]
    [InlineData("abcdefg", true, 1, true, false)]
    [InlineData("a\nb\nc", false, 3, true, false)]
    [InlineData("<sprite=0>ab", false, 1, false, false)]
    [InlineData("<sprite=x>ab", false, 1, true, true)]
    public void Text_wraps_then_shrinks_then_is_reported(string text, bool wraps, int lines, bool shrinks, bool overflows)
    {
        // Five letters and two lines just fit: 5 x 60 = 300 and 2 x 120 = 240. Seven letters need
        // 420 points and shrink to a size of about 71; eleven would need about 45, which is
        // reported as an overflow.
        var label = AddBox(Canvas, 300, 240).Add(new Label(text) { FontSize = 100, Wraps = wraps });

        Assert.Equal((lines, shrinks), (label.Layout.LineCount, label.Layout.FontSize < 100));
        Assert.Equal(overflows, Test.Stage.Controls.FindOverflows().Count == 1);
    }

    [Fact]
    public void A_bound_text_follows_the_language_also_while_hidden_until_a_text_is_assigned()
    {
        var localization = Test.Stage.Localization;
        localization.Load([Language("en", "Meat"), Language("de", "Fleisch")]);
        localization.Select(0);
        var labels = Enumerable.Range(0, 3).Select(_ => AddBox(Canvas, 0, 0).Add(new Label { Fit = Fit.Both })).ToList();
        labels.ForEach(label => label.Bind(() => Texts.Get("Meat")));
        labels[1].Node.Active = false;
        labels[2].Text = "Meat";

        localization.Select(1);
        labels[1].Node.Active = true;
        Test.RunFrames(1);

        Assert.Equal(["Fleisch", "Fleisch", "Meat"], labels.Select(label => label.Text));
        // Seven letters against four: the label that was hidden has been measured anew too, not
        // only given its new text.
        Assert.True(labels[1].Box.Width > labels[2].Box.Width);

        static Locale Language(string code, string meat) => new(code, code, new Dictionary<string, string> { ["Meat"] = meat });
    }
}
