namespace Spinneret.Content.Models.Effects;

/// <summary>The few things that all effects are made of, each about a unit across. Every mesh here costs a draw call.</summary>
internal static class Specks
{
    private static readonly Material s_lit = new();
    private static readonly Material s_bright = new() { Lit = false };

    // Light is blended, not added: added to sunlit grass, every colour ends as the same pale yellow.
    private static readonly Material s_light = new() { Lit = false, Blend = Blend.Transparent };

    private static readonly Color s_gone = new(1, 1, 1, 0);
    private static readonly Mesh s_ball = new MeshBuilder().Paint(0xc8a8a8, 0xffffff).Ball(default, 0.5f, 7, 4).Build();
    private static readonly Mesh s_chip = new MeshBuilder().Flat().Ellipsoid(default, new(0.35f, 0.35f, 0.7f), 4, 2).Build();

    private static readonly Mesh s_tongue = new MeshBuilder().Paint(0xffffff, 0xff9470)
        .Lathe(default, [new(0, -0.35f), new(0.42f, -0.05f), new(0.26f, 0.5f), new(0, 1.5f)], 5)
        .Build();

    // Turned to the game's camera, which never changes its angle.
    private static readonly Mesh s_cross = new MeshBuilder()
        .At(default, new(50, 30, 0), facing => facing.Card(default, 1, 0.32f).Card(default, 0.32f, 1))
        .Build();

    private static readonly Mesh s_ring = new MeshBuilder()
        .Paint(s_gone, Color.White).Ring(default, 0.3f, 0.46f, 32)
        .Paint(Color.White).Ring(default, 0.46f, 0.5f, 32)
        .Build();

    private static readonly Mesh s_column = new MeshBuilder()
        .TwoSided(wall => wall.Paint(Color.White, s_gone).Lathe(default, [new(0.45f, 0), new(0.55f, 1.6f)], 16))
        .Build();

    public static Mesh Halo { get; } = new MeshBuilder().Paint(Color.White, s_gone).Disc(default, 0.5f, 16).Build();

    /// <summary>Shaded balls: smoke, dust, drops.</summary>
    public static ParticleStyle Puff(int color) => new(s_ball, s_lit) { StartColor = Color.Hex(color), Growth = (0.5f, 1, 0) };

    /// <summary>Shining balls: flashes, motes.</summary>
    public static ParticleStyle Flare(int from, int to) =>
        new(s_ball, s_bright) { StartColor = Color.Hex(from), EndColor = Color.Hex(to), Growth = (0.6f, 1, 0) };

    /// <summary>Upright tongues of fire.</summary>
    public static ParticleStyle Tongue(int from, int to) => Flare(from, to) with { Mesh = s_tongue };

    /// <summary>Shining streaks along their flight.</summary>
    public static ParticleStyle Spark(int from, int to) => Flare(from, to) with { Mesh = s_chip, FacesTravel = true };

    /// <summary>Splinters that tumble and fall.</summary>
    public static ParticleStyle Chip(Color color) =>
        new(s_chip, s_lit) { StartColor = color, Spin = 500, Gravity = 22, Spread = (5, 60), Growth = (1, 1, 0.3f) };

    public static ParticleStyle Cross(int from, int to) => Flare(from, to) with { Mesh = s_cross, Growth = (0, 1, 0.2f) };

    /// <summary>One ring that spreads over the ground and fades.</summary>
    public static ParticleStyle Wave(int color, float diameter, float seconds) =>
        Fading(s_ring, Color.Hex(color), diameter, seconds) with { Growth = (0.1f, 0.65f, 1) };

    /// <summary>One column of light that shoots up and fades.</summary>
    public static ParticleStyle Column(int color, float diameter, float seconds) =>
        Fading(s_column, Color.Hex(color, 0.8f), diameter, seconds) with { Growth = (0.3f, 1, 1.15f) };

    private static ParticleStyle Fading(Mesh mesh, Color color, float size, float seconds) => new(mesh, s_light)
    {
        Burst = 1,
        Size = (size, size),
        Lifetime = (seconds, seconds),
        StartColor = color,
        EndColor = color with { A = 0 },
    };
}
