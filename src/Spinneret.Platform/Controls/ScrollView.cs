namespace Spinneret.Platform.Controls;

/// <summary>
/// Makes its box a window on a longer child, moved by dragging and by the wheel, on real time. The content hangs from
/// the top or the left edge and is stretched across; its length is its own.
/// </summary>
public sealed class ScrollView : PointerTarget, IArranger
{
    private const float PointsPerNotch = 150;
    private const float SpeedLeftAfterASecond = 0.04f;
    private const float SlowestGlide = 20;

    // Points a second. Touching a list that glides faster than this only stops it.
    private const float FastGlide = 400;

    // Seconds over which the pointer's speed is averaged.
    private const float SpeedMemory = 0.05f;

    private float _offset;
    private float _speed;
    private float? _grip;

    public ScrollView(Box content, Orientation orientation)
    {
        (Content, Orientation) = (content, orientation);
        var vertical = orientation == Orientation.Vertical;
        content.AnchorMin = vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        content.AnchorMax = vertical ? Anchor.TopRight : Anchor.TopLeft;
        content.Pivot = vertical ? Anchor.Top : Anchor.Left;
        content.ExtraSize *= Vector2.Abs(Direction);
        content.AnchoredPosition = default;
    }

    /// <summary>The content really moved, whatever moved it.</summary>
    public event Action? Scrolled;

    public Box Content { get; }

    public Orientation Orientation { get; }

    /// <summary>
    /// 0 at the left or the bottom, 1 at the right or the top. A list that is too short to move is at its start.
    /// </summary>
    public float NormalizedPosition
    {
        get => Flip(Scalar.Fraction(0, Range, _offset));
        set
        {
            Controls.ArrangeNow();
            _speed = 0;
            MoveTo(float.IsNaN(value) ? 0 : Flip(Scalar.Clamp01(value)) * Range);
        }
    }

    /// <summary>How much longer the content is than the window.</summary>
    public float Range => MathF.Max(0, Content.Size[(int)Orientation] - Box.Size[(int)Orientation]);

    bool IArranger.IsQueued { get; set; }

    internal bool IsGlidingFast => MathF.Abs(_speed) > FastGlide;

    private Vector2 Direction => Orientation == Orientation.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void ClearListeners() => Scrolled = null;

    void IArranger.Arrange() => MoveTo(_offset);

    internal void Turn(float notches)
    {
        _speed = 0;
        MoveTo(_offset - notches * PointsPerNotch);
    }

    internal void Halt() => _speed = 0;

    internal override void Press(Vector2 point) => _grip = Along(point);

    internal override void Hold(Vector2 point)
    {
        if (_grip is not { } grip)
            return;

        _grip = Along(point);
        var step = _grip.Value - grip;
        if (GameTime.RealDelta > 0)
            _speed = Scalar.Lerp(_speed, step / GameTime.RealDelta, GameTime.RealDelta / SpeedMemory);

        MoveTo(_offset + step);
    }

    internal override void Release() => _grip = null;

    protected override void OnEnable()
    {
        (Box.Clips, _speed) = (true, 0);
        Controls.Invalidate(Box.Arranger = this);
    }

    protected override void OnFrame()
    {
        if (_grip is not null || _speed == 0)
            return;

        MoveTo(_offset + _speed * GameTime.RealDelta);
        _speed *= MathF.Pow(SpeedLeftAfterASecond, GameTime.RealDelta);
        if (MathF.Abs(_speed) < SlowestGlide || _offset == 0 || _offset == Range)
            _speed = 0;
    }

    private float Flip(float fraction) => Orientation == Orientation.Vertical ? 1 - fraction : fraction;

    private float Along(Vector2 point) => Vector2.Dot(Box.ToLocal(new(point, 0)).AsVector2(), Direction);

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset == _offset)
            return;

        _offset = offset;
        Content.AnchoredPosition = Direction * offset;
        Scrolled?.Invoke();
    }
}
