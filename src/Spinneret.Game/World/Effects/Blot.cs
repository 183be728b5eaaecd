namespace Spinneret.Game.World.Effects;

/// <summary>The stain that poison leaves on the ground for a while.</summary>
/// <param name="material">The blot's own.</param>
public sealed class Blot(Material material, IReadOnlyList<Sprite> sprites) : PoolableObject
{
    private const float SpreadSeconds = 0.3f;
    private const float LyingSeconds = 5;

    private readonly Color _initColor = material.BaseColor;
    private Replay<Vector3>? _spreads;
    private float _lain;

    public void Show(Vector3 position)
    {
        (material.Texture, material.BaseColor) = (Rng.Pick(sprites), _initColor);
        (Node.Position, Node.Angles) = (position, new(90, Rng.Range(0f, 180f), 0));
        Node.PopIn(_spreads ??= Node.Scalings(), SpreadSeconds);
        _lain = 0;
    }

    // Every poisoned shot leaves one, so each fades in its own frames rather than in a routine of its own.
    protected override void OnFrame()
    {
        if ((_lain += GameTime.Delta) < LyingSeconds)
            return;

        material.BaseColor = material.BaseColor with { A = MathF.Max(material.BaseColor.A - GameTime.Delta, 0) };
        if (material.BaseColor.A <= 0)
            Release();
    }
}
