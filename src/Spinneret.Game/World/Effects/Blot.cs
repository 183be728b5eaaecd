namespace Spinneret.Game.World.Effects;

/// <summary>
/// The stain that poison leaves on the ground for a while. Every poisoned shot leaves one and all lie as long, so only the
/// oldest of those lying watches the time; the rest are switched off until they fade.
/// </summary>
/// <param name="material">The blot's own.</param>
/// <param name="line">Shared by the blots of a pool.</param>
public sealed class Blot(Material material, IReadOnlyList<Sprite> sprites, Blot.Line line) : PoolableObject
{
    private const float SpreadSeconds = 0.3f;
    private const float LyingSeconds = 5;

    private readonly Color _initColor = material.BaseColor;
    private Replay<Vector3>? _spreads;
    private double _fadesAt;
    private bool _isLying;
    private int _showing;

    public void Show(Vector3 position)
    {
        (material.Texture, material.BaseColor) = (Rng.Pick(sprites), _initColor);
        (Node.Position, Node.Angles) = (position, new(90, Rng.Range(0f, 180f), 0));
        Node.PopIn(_spreads ??= Node.Scalings(), SpreadSeconds);
        (_fadesAt, _isLying) = (GameTime.Now + LyingSeconds, true);
        _showing++;
        line.Join(this);
        Enabled = line.Oldest == this;
    }

    public override void OnDespawn()
    {
        if (_isLying)
        {
            var wasOldest = line.Oldest == this;
            _isLying = false;
            if (wasOldest)
                line.Oldest?.Enabled = true;
        }

        base.OnDespawn();
    }

    protected override void OnFrame()
    {
        if (_isLying)
        {
            if (GameTime.Now < _fadesAt)
                return;

            // Those due with it begin to fade in the next frame, and the next to fade takes over the watch.
            while (line.Oldest is { } due && due._fadesAt <= GameTime.Now)
            {
                line.TakeOldest();
                due._isLying = false;
                due.Enabled = true;
            }

            line.Oldest?.Enabled = true;
        }

        material.BaseColor = material.BaseColor with { A = MathF.Max(material.BaseColor.A - GameTime.Delta, 0) };
        if (material.BaseColor.A <= 0)
            Release();
    }

    /// <summary>The blots of a pool that lie before fading, oldest first.</summary>
    public sealed class Line
    {
        private readonly Queue<(Blot Blot, int Showing)> _waiting = new();

        /// <summary>The oldest still lying; those put away or shown again since they joined are passed over.</summary>
        internal Blot? Oldest
        {
            get
            {
                while (_waiting.TryPeek(out var first) && !(first.Blot._isLying && first.Blot._showing == first.Showing))
                    _waiting.Dequeue();

                return _waiting.TryPeek(out var oldest) ? oldest.Blot : null;
            }
        }

        internal void Join(Blot blot) => _waiting.Enqueue((blot, blot._showing));

        internal void TakeOldest() => _waiting.Dequeue();
    }
}
