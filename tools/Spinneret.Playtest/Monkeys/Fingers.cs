using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Monkeys;

/// <summary>The monkey's ways with the pointer. It never waits for anything to come to rest.</summary>
public sealed class Fingers(Session session, Random dice)
{
    /// <summary>The pointer also strays over the bars beside the picture.</summary>
    private const float Overshoot = 1.1f;

    private readonly Dictionary<string, int> _timesTapped = [];

    public void TapAnywhere() => Tap(Anywhere(), dice.Between(0, 0.3f));

    public void TapButton()
    {
        var point = OnAnyButton();
        for (var taps = dice.Pick([1, 1, 1, 2, 2, 5]); taps > 1; taps--)
            Tap(point, dice.Pick([0, 0.1f, 0.25f]));

        Tap(point, dice.Between(0, 1));
    }

    public void Drum()
    {
        for (var taps = dice.Next(2, 9); taps > 0; taps--)
            Tap(OnAnyButton(), dice.Pick([0, 0, 0.05f, 0.15f, 0.3f]));
    }

    /// <summary>Lets go after the game has had time to move on, on the button or off it.</summary>
    public void HoldButton()
    {
        var point = OnAnyButton();
        Lift();
        session.Drag(point, dice.Next(3) == 0 ? Anywhere() : point, dice.Between(0.2f, 3));
    }

    /// <summary>Sometimes the pointer is still down when the next thing happens.</summary>
    public void Drag()
    {
        Lift();
        session.Drag(dice.Next(3) == 0 ? OnAnyButton() : Anywhere(), Anywhere(), dice.Between(0, 1), release: dice.Next(4) > 0);
    }

    public void TurnWheel()
    {
        session.Stage.Pointer.Report(Canvas.ToScreen(Anywhere() / 2), session.Stage.Pointer.IsDown, dice.Next(-12, 13));
        session.RunSeconds(dice.Between(0.1f, 0.4f));
    }

    private Vector2 Anywhere() => new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)) * Canvas.Extent / 2 * Overshoot;

    // Of two that it draws it takes the one it has tapped less, or it would seldom get past a page's close button.
    private Vector2 OnAnyButton()
    {
        PointerTarget[] targets =
        [
            .. session.All<PointerTarget>()
                .Where(target => target.IsLive && session.Stage.Controls.TargetAt(Canvas.ToScreen(target.Box.WorldRect.Center)) == target),
        ];
        if (targets is [])
            return Anywhere();

        var chosen = new[] { dice.Pick(targets), dice.Pick(targets) }.MinBy(target => _timesTapped.GetValueOrDefault(target.Node.Name))!;
        _timesTapped[chosen.Node.Name] = _timesTapped.GetValueOrDefault(chosen.Node.Name) + 1;
        return chosen.Box.WorldRect.Center;
    }

    private void Tap(Vector2 point, float thenWait)
    {
        Lift();
        session.Tap(point);
        session.RunSeconds(thenWait);
    }

    private void Lift()
    {
        if (session.Stage.Pointer is { IsDown: true, Position: var pixel })
            session.Point(Canvas.FromScreen(pixel), isDown: false);
    }
}
