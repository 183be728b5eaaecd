/*
 * Checks that mesh indices read back unchanged and take two bytes each up to 65535, but four as
 * soon as one of them is 65536.
 */
namespace Spinneret.Platform.Tests.Graphics;

public sealed class MeshIndicesTests
{
    [Theory]
    [InlineData(ushort.MaxValue, 2)]
    [InlineData(ushort.MaxValue + 1, 4)]
    public void Indices_come_back_as_they_went_in_in_sixteen_bits_while_every_corner_fits(int largest, int bytesEach)
    {
        int[] given = [0, largest, 7, 7, 1, largest - 1];

        MeshIndices indices = [.. given];

        Assert.Equal(given, indices);
        Assert.Equal(given.Length, indices.Length);
        Assert.Equal(bytesEach, indices.BytesEach);
    }
}
