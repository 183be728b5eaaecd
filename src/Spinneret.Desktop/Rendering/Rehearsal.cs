using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Rendering;

/// <summary>
/// While the loading bar is up, draws a few plain pieces with each painter, a step a frame, so that the driver has built its
/// programs before the world first appears. Left to the world's first frame, that alone took over a second in software.
/// </summary>
internal sealed class Rehearsal(Shot shot, Lazy<ShotPainter> quick, Lazy<ShotPainter> smooth, PortraitStudio studio)
{
    private static readonly Mesh s_tent = Tent();

    /// <summary>A look of the surfaces at a time: each that is new to the driver costs it a program, and a frame here.</summary>
    private static readonly Visual[] s_looks =
    [
        Piece(new() { EmissionColor = new(0.2f, 0.2f, 0.2f) }, castsShadow: false),
        Piece(new(), castsShadow: false),
        Piece(new(), castsShadow: true),
        Piece(new() { Blend = Blend.Transparent, Transparency = 0.5f }, castsShadow: false),
        Piece(new() { Blend = Blend.Transparent, Lit = false, Transparency = 0.5f }, castsShadow: false),
        Piece(new() { Blend = Blend.Additive, Lit = false }, castsShadow: false),
        Piece(new() { Texture = SpriteTextures.Blank }, castsShadow: false),
    ];

    private static readonly Eye s_eye = Eye.Parallel(new(0, 5, 0), Rotations.FromAngles(90, 0, 0), 2, 10);
    private static readonly Sun s_sun = new(Sun.OverTheWorld, default, 4);

    // The first frame is left alone: it shows the loading picture for the first time, which is work enough.
    private int _step = -1;

    public bool IsDone => _step >= 2 * (s_looks.Length + 1);

    /// <summary>Draws over whatever is in the target, which must be cleared after.</summary>
    public void Step(Target target)
    {
        if (_step < 0)
        {
            _step++;
            return;
        }

        var (painter, look) = Math.DivRem(_step++, s_looks.Length + 1);
        var lazy = painter == 0 ? quick : smooth;
        if (look == 0)
        {
            _ = lazy.Value;
            return;
        }

        shot.Begin(s_eye, s_sun);
        shot.Add(s_looks[look - 1]);

        if (painter == 0)
        {
            lazy.Value.Paint(shot, target, Color.Black);
            return;
        }

        // On the portraits' own film, and read back: the first portrait, taken in play, cost its frame 60 ms more than the next.
        studio.Develop(shot);
    }

    private static Visual Piece(Material material, bool castsShadow) =>
        new Node().Add(new Visual(s_tent, material) { CastsShadow = castsShadow });

    // Stands up, so that it casts a shadow, and shows both faces to the eye above.
    private static Mesh Tent()
    {
        Vector3[] positions = [new(-1, 0, -1), new(1, 0, -1), new(0, 1, 0), new(1, 0, 1), new(-1, 0, 1)];
        var count = positions.Length;
        return new(positions, new([.. Enumerable.Repeat(Vector3.UnitY, count)]), new([.. Enumerable.Repeat(Color.White, count)]),
            new Vector2[count], [0, 2, 1, 1, 2, 3, 3, 2, 4, 4, 2, 0]);
    }
}
