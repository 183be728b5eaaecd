namespace Spinneret.Game.UI.Widgets;

public enum TouchPointMode
{
    Static,

    /// <summary>The base is dragged along by a pointer beyond the rim.</summary>
    Dynamic,
}

/// <summary>The stick that appears where the pointer goes down. Its node is the base ring.</summary>
public sealed class CustomJoystick(Image backImage, Image middleImage, TouchPointMode mode) : SingleInstance<CustomJoystick>
{
    /// <summary>In units of a screen that is <see cref="ReferenceWidth"/> wide.</summary>
    public const float Radius = 180;

    public const float ReferenceWidth = 1536;

    private const float ShownAlpha = 0.3f;
    private const float FadeSeconds = 0.2f;

    private Vector2 _touchPosition;
    private Vector2 _direction;

    public bool IsTouched { get; private set; }

    public bool HasInput => IsTouched && _direction.LengthSquared() >= 1e-10f;

    /// <summary>The stick on the ground plane, at most 1 long.</summary>
    public Vector3 DirectionXZ => new(_direction.X, 0, _direction.Y);

    protected override void OnFrame()
    {
        var pointer = Stage.Current.Pointer;
        if (!pointer.IsDown || GameManager.Instance.ScreenManager.CurrentScreen is not GameScreen)
        {
            EndTouch();
            return;
        }

        if (!IsTouched && !Stage.Current.Controls.IsPointerOverControl)
            StartTouch(pointer.Position);

        if (IsTouched)
            Steer(pointer.Position);
    }

    private void Steer(Vector2 pointer)
    {
        var stick = (pointer - _touchPosition) * (ReferenceWidth / Stage.Current.Screen.Size.X);
        if (stick.Length() > Radius)
        {
            var atRim = stick * (Radius / stick.Length());
            if (mode == TouchPointMode.Dynamic)
                MoveOrigin(_touchPosition + stick - atRim);

            stick = atRim;
        }

        (middleImage.Box.AnchoredPosition, _direction) = (stick, stick / Radius);
    }

    private void StartTouch(Vector2 pointer)
    {
        IsTouched = backImage.Node.Active = middleImage.Node.Active = true;
        FadeTo(ShownAlpha);
        MoveOrigin(pointer);
    }

    private void EndTouch()
    {
        if (!IsTouched)
            return;

        (IsTouched, _direction) = (false, Vector2.Zero);
        FadeTo(0);
    }

    private void MoveOrigin(Vector2 pixel) => (_touchPosition, Node.Position) = (pixel, new(Canvas.FromScreen(pixel), 0));

    // On real time: a stick let go behind a dialog would otherwise stay on the screen.
    private void FadeTo(float alpha)
    {
        backImage.ColorTo(Color.White.CopyWithAlpha(alpha), FadeSeconds).Unscaled();
        middleImage.ColorTo(Color.White.CopyWithAlpha(alpha), FadeSeconds).Unscaled();
    }
}
