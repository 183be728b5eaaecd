using Spinneret.Desktop.Rendering;

namespace Spinneret.Desktop.Tests.Rendering;

public sealed class FrustumTests
{
    // At the origin and looking along +x, so its right hand is -z. Ten units out it sees 3.2 to each side and 5.8 up.
    private static readonly Frustum s_view = new(
        Eye.Of(new Node { LocalAngles = new(0, 90, 0) }.Add(new Camera()), Screen.Aspect).ViewProjection);

    [Theory]
    [InlineData(10, 0, 0, true)]
    [InlineData(10, 0, -4.5f, true)]
    [InlineData(10, 0, -5.5f, false)]
    [InlineData(10, 7, 0, true)]
    [InlineData(10, -8, 0, false)]
    [InlineData(-10, 0, 0, false)]
    public void A_box_is_drawn_while_any_of_it_is_in_view(float x, float y, float z, bool seen) =>
        Assert.Equal(seen, s_view.Sees(Around(new(x, y, z))));

    [Fact]
    public void A_box_out_of_view_counts_only_if_its_shadow_falls_into_it()
    {
        var box = Around(new(10, 0, 8));

        Assert.True(s_view.Sees(box, sweep: new(0, 0, -5)));
        Assert.False(s_view.Sees(box, sweep: new(0, 0, 5)));
    }

    private static Bounds Around(Vector3 centre) => new(centre - Vector3.One, centre + Vector3.One);
}
