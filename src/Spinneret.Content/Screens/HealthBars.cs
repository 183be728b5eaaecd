/*
 * Builds health bars as loose boxes that a caller attaches later. Build makes the plain bar in a
 * given width, and Player makes the larger one, returned with the images and frame sprites that
 * its owner swaps and fades when health changes.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens;

/// <summary>The player's bar, whose frame turns red and glows when health is low.</summary>
public sealed record PlayerHealthBar(HealthBar Bar, Image Background, Image Glow, Sprite GreenBackground, Sprite RedBackground);

/// <summary>Bars without a parent; a health handler hangs its bar into the canvas.</summary>
public static class HealthBars
{
    private static readonly Sprite s_greenFrame = new("health-frame-green");
    private static readonly Sprite s_redFrame = new("health-frame-red");
    private static readonly Sprite s_fill = new("health-fill");

    /// <param name="width">In canvas points.</param>
    public static HealthBar Build(float width = 84)
    {
        // Bars wider than 150 are 28 high, the others 20; the default width of 84 gives 20.
        var root = new Box("Health bar").Sized(width, width > 150 ? 28 : 20);
        var bar = root.AddBar(Color.Green, root.Width, root.Height);
        // AddBar brings a label, which a health bar does not use.
        bar.Label.Hidden();
        (bar.Fill.Sprite, bar.Fill.AddsColor) = (s_fill, true);
        return root.Add(new HealthBar(bar.Box, bar.Fill));
    }

    public static PlayerHealthBar Player()
    {
        var root = new Box("Health bar").Sized(170, 36);
        var container = root.AddBox();
        // Added before the frame so that it lies behind it, reaching 90 past the sides and 55 past
        // top and bottom. With alpha 0 it is invisible until its owner raises it.
        var glow = container.AddImage(Icons.Glow).Tinted(Palette.Red with { A = 0 }).Stretched(-90, -55);
        var frame = container.AddImage(s_greenFrame);
        var fill = frame.AddImage(s_fill).Filled(Fill.FromLeft).WithBorder(float.PositiveInfinity).Stretched(8);
        fill.AddsColor = true;
        frame.AddIcon(Icons.Health, 52).CenteredAt(Anchor.Left, -8);
        // Starts with the green frame; both sprites go along so that the owner can switch between
        // them.
        return new(root.Add(new HealthBar(container, fill)), frame, glow, s_greenFrame, s_redFrame);
    }
}
