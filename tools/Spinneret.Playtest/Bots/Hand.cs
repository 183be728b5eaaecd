using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Bots;

/// <summary>The bot's only way of acting: one pointer, with the hit tests that a person gets.</summary>
public sealed class Hand(Session session)
{
    /// <summary>About a quick player's reaction time.</summary>
    public const float Beat = 0.1f;

    private const float StickReach = 150;
    private const int MostScrolls = 40;

    /// <summary>Places to put the thumb down, in case a button floats over one.</summary>
    private static readonly Vector2[] s_thumbRests = [new(-150, -450), new(150, -350), new(-300, 250)];

    private Vector2 _at;
    private Vector2? _stickOrigin;

    public void Steer(Vector3 worldDirection)
    {
        if (_stickOrigin is null || !CustomJoystick.Instance.IsTouched)
        {
            Release();
            _stickOrigin = _at = s_thumbRests.FirstOrDefault(point =>
                session.Stage.Controls.HitTest(Canvas.ToScreen(point)) is null);
            session.Point(_at, isDown: true);
        }

        var onScreen = worldDirection.Rotated(Quaternion.Conjugate(MovementState.CameraRotationFix)).XZ();
        _at = _stickOrigin.Value + onScreen.Normalized() * StickReach;
        session.Point(_at, isDown: true);
        session.RunSeconds(Beat - session.FrameTime);
    }

    public void Rest(float seconds = Beat)
    {
        Release();
        session.RunSeconds(seconds);
    }

    /// <summary>Taps a button if a person could, scrolling to it if need be. Says whether it did.</summary>
    public bool Tap(Button? button, float thenWait = 0.4f)
    {
        if (button is not { IsLive: true, Interactable: true })
            return false;

        Release();
        ScrollTo(button.Box);
        _at = button.Box.WorldRect.Center;
        if (session.Stage.Controls.TargetAt(Canvas.ToScreen(_at)) != button)
            return false;

        session.Tap(_at);
        session.RunSeconds(thenWait);
        return true;
    }

    /// <summary>Taps a point of the canvas, whatever is there.</summary>
    public void TapAt(Vector2 point, float thenWait = 0.4f)
    {
        Release();
        session.Tap(_at = point);
        session.RunSeconds(thenWait);
    }

    private void Release()
    {
        if (session.Stage.Pointer.IsDown)
            session.Point(_at, isDown: false);

        _stickOrigin = null;
    }

    private void ScrollTo(Box box)
    {
        if (box.GetAbove<ScrollView>() is not { Box.WorldRect: var window })
            return;

        for (var turns = 0; turns < MostScrolls && !window.Contains(box.WorldRect.Center); turns++)
        {
            session.Stage.Pointer.Report(Canvas.ToScreen(window.Center), false,
                MathF.Sign(box.WorldRect.Center.Y - window.Center.Y));
            session.RunSeconds(2 * Beat);
        }
    }
}
