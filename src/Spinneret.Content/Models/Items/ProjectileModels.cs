/*
 * Builds four projectile meshes once, when the class is initialised, and wraps the shared mesh in
 * a new node on every call. Each public method passes its mesh and one of two shared materials to
 * Model, so a change to a material shows on every projectile drawn with it.
 */
namespace Spinneret.Content.Models.Items;

/// <summary>What flies, along +z with its point near the origin. A flight lasts six frames, so each is long and bright.</summary>
public static class ProjectileModels
{
    private static readonly Material s_solid = new() { Power = 0.15f };
    private static readonly Material s_glowing = new() { Lit = false };

    private static readonly Mesh s_arrow = new MeshBuilder()
        .Paint(0xc98a4b).Limb(new(0, 0, -1.3f), default, 0.05f, 0.05f, 4)
        .Paint(0xe6edf7).Limb(default, new(0, 0, 0.4f), 0.16f, 0, 4)
        .Paint(0xff4545).Limb(new(0, 0, -1.35f), new(0, 0, -0.85f), 0.2f, 0, 3)
        .Build();

    private static readonly Mesh s_glob = Comet(0.32f, 1.3f, 0x1fb84a, 0xc8ff3d);
    private static readonly Mesh s_bullet = Comet(0.13f, 1.4f, 0xff7a1a, 0xfff7b0);

    private static readonly Mesh s_spike = new MeshBuilder().Flat()
        .Paint(0x7a3fd1, 0xfff6dc).At(new(0, 0, -1), new(90, 0, 0), ahead => ahead
            .Lathe(default, [default, new(0.22f, 0.3f), new(0, 1.5f)], 5))
        .Build();

    public static Node Arrow() => Model("Arrow", s_arrow, s_solid);

    public static Node PoisonGlob() => Model("PoisonGlob", s_glob, s_glowing);

    public static Node Bullet() => Model("Bullet", s_bullet, s_glowing);

    public static Node Spike() => Model("Spike", s_spike, s_solid);

    private static Node Model(string name, Mesh mesh, Material material)
    {
        var node = new Node(name);
        node.Add(new Visual(mesh, material) { CastsShadow = false });
        return node;
    }

    /// <summary>
    /// The profile lists radius and height from tail to nose, and the turn of 90 degrees about x
    /// lays its height along +z. Bullet, with radius 0.13 and tail 1.4, therefore runs from z =
    /// -1.4 to z = 0.13.
    /// </summary>
    private static Mesh Comet(float radius, float tail, int tailColor, int headColor) => new MeshBuilder()
        .Paint(tailColor, headColor).At(default, new(90, 0, 0), ahead => ahead.Lathe(default,
            [new(0, -tail), new(radius * 0.8f, -radius), new(radius, 0), new(radius * 0.7f, radius * 0.7f), new(0, radius)], 6))
        .Build();
}
