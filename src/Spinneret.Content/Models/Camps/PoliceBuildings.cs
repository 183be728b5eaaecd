/*
 * Models a police post: a station, two vehicles and a road barrier. The car and the van hand an
 * unbuilt body to Vehicle, which adds bumpers and lamps, builds it and derives the wreck from the
 * result. The barrier makes both of its states from Trestle, and Lights puts the same pair of
 * beacons on the station and on the vehicles.
 */
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

public static class PoliceBuildings
{
    private const int Blue = 0x2f66d9;
    private const int Navy = 0x24366b;
    private const int White = 0xf5f7ff;
    private const int Siren = 0xff3b3b;
    private const int Tyre = 0x262433;

    /// <summary>
    /// The blue band is 4.06 by 3.06 around walls of 4 by 3, so it stands 0.03 proud on each side.
    /// The star's points are drawn lying flat and turned 90 degrees about x to face the front. The
    /// end windows are placed at z = 2.02 and turned by 90 degrees, which puts them just outside
    /// the end walls at x = 2 and -2.
    /// </summary>
    public static CampBuilding Station { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Stone).Block(default, new(4.4f, 0.25f, 3.5f))
        .Coat(White).Block(default, new(4, 2.5f, 3))
        .Paint(Blue).Block(default, new(4.06f, 0.7f, 3.06f)).Block(new(0, 2.4f, 0), new(4.3f, 0.35f, 3.3f))
        .Block(new(0, 1.7f, 1.8f), new(1.6f, 0.14f, 0.7f))
        .Paint(0x8793b5).Block(new(0, 2.5f, 0), new(3.8f, 0.28f, 2.8f))
        .Coat(Steel).Block(new(-1.1f, 2.75f, -0.6f), new(0.9f, 0.45f, 0.8f))
        .Coat(Navy).Block(new(0, 2.7f, 1.35f), new(1.7f, 1.05f, 0.25f))
        .Paint(Gold).At(new(0, 3.23f, 1.5f), new(90, 0, 0), star => star
            .Around(5, (point, _) => point.Limb(default, new(0, 0, -0.5f), 0.2f, 0, 4, caps: false)))
        .Lights(new(0, 3.75f, 1.35f))
        .Door(new(0, 0.1f, 1.52f), 0x7fc4f5, Navy)
        .Mirrored(side => side.Window(new(1.3f, 1.5f, 1.52f), 0.9f, Navy))
        .Around(2, (side, _) => side.At(default, new(0, 90, 0), wall => wall.Window(new(0, 1.5f, 2.02f), 1.6f, Navy)))
        .Flag(new(1.4f, 2.7f, -0.9f), 1.7f, Blue), 2.5f, White, Blue);

    /// <summary>
    /// The length passed to Vehicle must match the depth of the body, here 3.2, because the bumpers
    /// and lamps are placed from it, at z = 1.6 and -1.6.
    /// </summary>
    public static CampBuilding Car { get; } = Vehicle(1.7f, new MeshBuilder()
        .Wheels(0.72f, 1, 0.38f, Tyre, Steel)
        .Coat(Blue).Block(new(0, 0.3f, 0), new(1.6f, 0.6f, 3.2f), 0.96f)
        .Paint(White).Block(new(0, 0.32f, -0.1f), new(1.64f, 0.6f, 1.25f), 0.96f)
        .Paint(0x2f5c99, 0xa8e4ff).Block(new(0, 0.9f, -0.15f), new(1.46f, 0.52f, 1.85f), 0.76f)
        .Paint(White).Block(new(0, 1.4f, -0.15f), new(1.18f, 0.09f, 1.45f))
        .Lights(new(0, 1.48f, -0.1f)), 3.2f);

    /// <summary>
    /// The beacons stand at 1.95, the top of the white cab roof, which starts at 1.85 and is 0.1
    /// thick. A change to one height needs the other.
    /// </summary>
    public static CampBuilding Van { get; } = Vehicle(2, new MeshBuilder()
        .Wheels(0.85f, 1.15f, 0.44f, Tyre, Steel)
        .Coat(0x34509e).Block(new(0, 0.35f, 0), new(1.85f, 0.85f, 3.7f)).Block(new(0, 1.2f, -0.6f), new(1.85f, 1, 2.5f), 0.95f)
        .Paint(White).Block(new(0, 0.95f, -0.6f), new(1.9f, 0.32f, 2.55f)).Block(new(0, 1.85f, 0.75f), new(1.45f, 0.1f, 0.9f))
        .Block(new(0, 2.2f, -0.6f), new(0.9f, 0.06f, 1.7f))
        .Paint(0x2f5c99, 0xa8e4ff).Block(new(0, 1.2f, 0.8f), new(1.72f, 0.66f, 1.3f), 0.78f)
        .Paint(Gold).Mirrored(side => side.Ellipsoid(new(0.9f, 1.68f, -0.6f), new(0.06f, 0.3f, 0.3f), 5, 2))
        .Lights(new(0, 1.95f, 0.9f)), 3.7f);

    /// <summary>
    /// The wreck is the same trestle tipped 80 degrees about x and darkened.
    /// </summary>
    public static CampBuilding Barrier { get; } = new(
        Trestle().Build(), new MeshBuilder()
            .Append(Trestle().Build(), new(0, 0.15f, -0.4f), new(80, 15, 0), tint: Color.White.Shaded(0.7f)).Build(), 1.1f);

    /// <summary>
    /// Both blocks are 0.48 wide and sit 0.26 to either side of the foot, which leaves a gap of
    /// 0.04 between red and blue. The blue paint is still set on return, so a caller has to choose
    /// its own colour before it draws on.
    /// </summary>
    private static MeshBuilder Lights(this MeshBuilder mesh, Vector3 foot) => mesh
        .Paint(Siren).Block(foot + Vectors.Right * 0.26f, new(0.48f, 0.24f, 0.34f), 0.8f)
        .Paint(0x3fb4ff).Block(foot - Vectors.Right * 0.26f, new(0.48f, 0.24f, 0.34f), 0.8f);

    /// <summary>
    /// The boards are 0.45 wide and centred at 0, 0.45 and 0.9, so the stripes meet edge to edge.
    /// The middle one is drawn outside Mirrored, which would otherwise put two copies in the same
    /// place.
    /// </summary>
    private static MeshBuilder Trestle() => new MeshBuilder()
        .Mirrored(side => side
            .Paint(Navy).Beam(new(0.9f, 0, 0.4f), new(0.9f, 1.15f, 0), 0.08f)
            .Beam(new(0.9f, 0, -0.4f), new(0.9f, 1.15f, 0), 0.08f)
            .Paint(White).Box(new(0.45f, 0.9f, 0), new(0.45f, 0.4f, 0.26f))
            .Paint(Siren).Box(new(0.9f, 0.9f, 0), new(0.45f, 0.4f, 0.26f))
            .Paint(Gold).Ball(new(0.9f, 1.27f, 0), 0.15f, 6, 3))
        .Paint(Siren).Box(new(0, 0.9f, 0), new(0.45f, 0.4f, 0.26f));

    /// <summary>Gives a body its bumpers and lamps; its wreck is the same, crushed and burnt, with a wheel off.</summary>
    private static CampBuilding Vehicle(float radius, MeshBuilder body, float length)
    {
        // Both ends are drawn by one lambda, the second after half a turn. End 0 gets pale
        // headlamps, end 1 red tail lamps.
        var intact = body.Around(2, (end, i) => end
            .Paint(Steel).Box(new(0, 0.4f, length / 2), new(1.7f, 0.2f, 0.22f))
            .Paint(i == 0 ? 0xfff2a8 : Siren)
            .Mirrored(side => side.Box(new(0.52f, 0.7f, length / 2 - 0.04f), new(0.34f, 0.2f, 0.14f)))).Build();
        // The finished mesh is appended, so the wreck follows any change to the body. Its height
        // is scaled by 0.7, which brings the car's roof from 1.49 down to about 1, and the loose
        // bonnet leans over it at a third of the length.
        var wreck = new MeshBuilder()
            .Paint(Darkness, Soot).Blob(new(0, 0.02f, 0), radius, seed: 3)
            .Append(intact, new(0, -0.05f, 0), new(5, 8, 9), new(1.05f, 0.7f, 0.95f), Color.Hex(0x80737a))
            .Paint(Soot).At(new(0, 0.85f, length / 3), new(-45, 12, 0), bonnet => bonnet.Box(default, new(1.3f, 0.08f, 0.9f)))
            .Paint(Tyre).Torus(new(1.45f, 0.14f, 0.6f), 0.3f, 0.14f, 8, 4);
        return new(intact, wreck.Build(), radius);
    }
}
