/*
 * A subclass picks the vector through Value, which is read once at the start and then written
 * every frame from that start, so the swing does not drift.
 */
namespace Spinneret.Game.Core.Animators;

/// <summary>Swings the x and y of something around where they started.</summary>
public abstract class PlanarWave : EndlessAnimation
{
    private Vector3 _start;
    private Vector2 _phase;

    public Vector2 SpeedXY { get; init; } = new(0.05f);

    public Vector2 PowerXY { get; init; } = new(1.5f);

    public bool SyncAxis { get; init; }

    protected abstract Vector3 Value { get; set; }

    protected override void OnStart()
    {
        // A shared phase keeps both axes in step only while their speeds are equal.
        var phase = RandomPhase();
        (_start, _phase) = (Value, new(phase, SyncAxis ? phase : RandomPhase()));
    }

    protected override void OnFrame()
    {
        _phase += SpeedXY * Delta;
        Value = _start + new Vector3(PowerXY * Vector2.Sin(_phase), 0);
    }
}
