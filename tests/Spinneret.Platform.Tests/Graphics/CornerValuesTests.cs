/*
 * Checks the compact storage of colours and normals at mesh corners. Values are kept packed while
 * all of them fit, and kept whole as soon as one does not. Each test puts values in and reads them
 * back through the indexer, then looks at which of the two forms is in use.
 */
namespace Spinneret.Platform.Tests.Graphics;

public sealed class CornerValuesTests
{
    [Fact]
    public void Colours_of_a_byte_a_channel_come_back_as_they_went_in()
    {
        Color[] given = [Color.Hex(0xd3c9ee), Color.Hex(0x102030, 0), Color.White, Color.Clear];

        var colors = new MeshColors(given);

        Assert.Equal(given, All(colors));
        Assert.Equal(given.Length, colors.Packed.Length);
    }

    [Fact]
    public void Normals_come_back_within_a_step_of_ten_bits_pointing_either_way()
    {
        Vector3[] given = [Vector3.UnitY, -Vector3.UnitX, Vector3.Normalize(new(1, -2, 3)), -Vector3.One / 2, default];

        var normals = new MeshNormals(given);

        // Ten bits with a sign give steps of 1 / 511 from -1 to 1, so this is the largest loss
        // allowed.
        Assert.All(given.Zip(All(normals)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1 / 511f));
        Assert.Equal(-1, normals[1].X);
    }

    [Fact]
    public void A_value_that_does_not_fit_makes_all_of_them_whole_and_keeps_the_others()
    {
        var colors = new MeshColors([Color.Hex(0x336699), Color.Hex(0xffffff)]);
        var glow = new Color(2.5f, 1, 0.5f);

        // A channel of 2.5 is beyond what a byte can hold, so this one write turns the packed
        // colours into whole ones.
        colors[1] = glow;

        Assert.Equal([Color.Hex(0x336699), glow], All(colors));
        Assert.True(colors.Packed.IsEmpty);
        Assert.Equal(2, colors.Whole.Length);
        // The same has to hold when the misfit is there from the start.
        Assert.Equal(glow, new MeshColors([Color.Black, glow])[1]);
        Assert.Equal(new Vector3(0, 2, 0), new MeshNormals([Vector3.UnitX, new(0, 2, 0)])[1]);
    }

    private static IEnumerable<T> All<T>(CornerValues<T> values) where T : unmanaged =>
        Enumerable.Range(0, values.Length).Select(i => values[i]);
}
