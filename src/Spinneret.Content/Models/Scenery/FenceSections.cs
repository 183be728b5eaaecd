/*
 * Builds three kinds of fence, each centred on the origin and made to join copies set Length apart
 * along x. A MeshBuilder gathers shapes in the paint set last, so every Paint has to come before
 * the shapes it colours, and Build ends the chain. Whatever is added has to stay below y = 2.
 */
namespace Spinneret.Content.Models.Scenery;

/// <summary>Lengths of fence along x. A fence sinks by 2 when its zone opens, so none is as tall as that.</summary>
public static class FenceSections
{
    public const float Length = 2.4f;

    public static Mesh Palisade(int dark, int light, int band)
    {
        var mesh = new MeshBuilder().Flat().Paint(dark, light);
        // Stakes stand at x = -0.9, -0.3, 0.3 and 0.9. Their even number keeps tall and short
        // alternating across a joint.
        for (var stake = 0; stake < 4; stake++)
        {
            var height = 1.85f - 0.18f * (stake % 2);
            mesh.Lathe(new((stake - 1.5f) * Length / 4, 0, 0), [new(0.3f, 0), new(0.3f, height - 0.45f), new(0, height)], 5);
        }

        return mesh.Paint(band).Box(new(0, 0.8f, 0), new(Length, 0.22f, 0.68f)).Build();
    }

    /// <summary>
    /// The half turn puts tusks at x = ±0.3 and ±0.9, and makes one half curl towards +z, the other
    /// towards -z.
    /// </summary>
    public static Mesh Tusks(int dark, int light) => new MeshBuilder()
        .Paint(dark, light).Mirrored(side => side.Rock(new(0.6f, 0, 0), new(0.75f, 0.6f, 0.6f), 5))
        .Around(2, (half, _) => half
            .At(new(0.3f, 0, 0), at => at.Tusk(1.85f, 0.26f)).At(new(-0.9f, 0, 0), at => at.Tusk(1.5f, 0.24f)))
        .Build();

    public static Mesh Roadblock()
    {
        var mesh = new MeshBuilder()
            .Paint(0xa9afbd, 0xe6e9f0).Box(new(0, 0.3f, 0), new(Length, 0.6f, 0.8f), 0.85f)
            .Paint(0x2f3a58).Mirrored(side => side.Box(new(0.9f, 1, 0), new(0.14f, 1.2f, 0.14f)))
            .Paint(0xffb62e).Ball(new(0.9f, 1.7f, 0), 0.16f, 5, 3);
        // Four boards of 0.6 fill Length, and are deeper than the posts, which they hide.
        for (var stripe = 0; stripe < 4; stripe++)
            mesh.Paint(stripe % 2 == 0 ? 0xe8413c : 0xffffff)
                .Box(new((stripe - 1.5f) * Length / 4, 1.2f, 0), new(Length / 4, 0.5f, 0.24f));

        return mesh.Build();
    }
}
