namespace Spinneret.Game.Tests.UI.Dialogs;

/// <summary>A dialog acts only on a press and a release that were both meant for it.</summary>
public sealed class StrayTapTests : IDisposable
{
    private readonly TestGame _game = TestGame.At(14, level: 2, save => save.IsRateDialogShown = false);

    private Session Session => _game.Session;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Walks_that_end_over_a_dialog_leave_it_open_and_a_tap_closes_it()
    {
        var rate = _game.Dialog<RateUsDialog>();
        Session.Drag(new(0, -500), new(0, -300), seconds: 0.5f, release: false);

        // The walk goes on while the question opens, and lets go over one of its buttons.
        rate.ShowDialog();
        Session.Drag(new(0, -300), new(0, -200), seconds: 1, release: false);
        var later = rate.ButtonLater.Box.WorldRect.Center;
        Session.Drag(new(0, -200), later, seconds: 0.5f, release: false);
        Session.Point(later, isDown: false);

        // The next walk begins and ends on the dim beside the panel.
        _game.RunSeconds(0.5f);
        Session.Drag(new(-300, -600), new(300, -750), seconds: 1);
        _game.RunSeconds(0.5f);

        Assert.True(rate.Active);
        Session.TapWhenReady(rate.ButtonLater);
        _game.RunUntil(() => !rate.Active, 2);
    }
}
