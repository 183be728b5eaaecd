namespace Spinneret.Playtest.Sessions;

/// <summary>The pointer, moved as a hand would. Points are the canvas's: 1080 × 1920, from its centre, with y up.</summary>
public static class Gestures
{
    /// <summary>Puts the pointer somewhere, pressed or not, and runs one frame.</summary>
    public static void Point(this Session session, Vector2 point, bool isDown)
    {
        session.Stage.Pointer.Report(Canvas.ToScreen(point), isDown);
        session.RunFrame();
    }

    public static void Tap(this Session session, Vector2 point)
    {
        session.Point(point, isDown: true);
        session.Point(point, isDown: false);
    }

    public static void Tap(this Session session, Box box) => session.Tap(box.WorldRect.Center);

    /// <summary>Whether a press in the middle of a button would get to it now.</summary>
    public static bool CanTap(this Session session, Button button) =>
        session.Stage.Controls.TargetAt(Canvas.ToScreen(button.Box.WorldRect.Center)) == button;

    /// <summary>Waits until a button has arrived and nothing covers it, then taps it.</summary>
    public static void TapWhenReady(this Session session, Button button)
    {
        const float restingStep = 4;
        var last = new Vector2(float.MaxValue);
        session.RunUntil(IsReady, $"the button '{button.Node.Name}'");
        session.Tap(button.Box);

        // One that is still flying in would be gone from under the pointer before it comes up.
        bool IsReady()
        {
            (var before, last) = (last, button.Box.WorldRect.Center);
            return Vector2.Distance(before, last) < restingStep && session.CanTap(button);
        }
    }

    /// <summary>Sits through the advertisement that was just asked for, or leaves it as early as it allows.</summary>
    public static void WatchVideo(this Session session, bool toTheEnd = true)
    {
        var view = session.All<HouseAdView>().Single();
        session.TapWhenReady(toTheEnd ? view.DoneButton : view.CloseButton);
    }

    public static void Drag(this Session session, Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
    {
        var frames = Math.Max(1, Scalar.Round(seconds / session.FrameTime));
        for (var frame = 0; frame <= frames; frame++)
            session.Point(Vector2.Lerp(from, to, (float)frame / frames), isDown: true);

        if (release)
            session.Point(to, isDown: false);
    }
}
