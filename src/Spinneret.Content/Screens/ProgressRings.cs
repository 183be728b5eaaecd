using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens;

public static class ProgressRings
{
    /// <summary>A ring that is empty and invisible at first. Its node is an ordinary one, to be placed in the world.</summary>
    public static RadialSlider Build(float radius = 1.6f, Facing facing = Facing.Ground, Color? color = null)
    {
        var root = new Node("Progress ring");
        var side = 2 * radius;
        var canvas = facing == Facing.Ground ? root.AddGroundSign(side, side) : root.AddSign(default, side, side);
        var clear = (color ?? Color.White).SetTransparent();
        var back = canvas.AddImage(Skins.ThinRing).Tinted(clear);
        var filler = canvas.AddImage(Skins.Disc).Tinted(clear).Filled(Fill.Clockwise, 0);
        return root.Add(new RadialSlider(filler, back));
    }
}
