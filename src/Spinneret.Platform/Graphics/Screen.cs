namespace Spinneret.Platform.Graphics;

/// <summary>The 9:16 rectangle that the game is drawn in, in pixels from the bottom left. The host keeps it current.</summary>
public sealed class Screen
{
    public const float Aspect = 9f / 16;

    public Vector2 Size { get; set; } = new(540, 960);

    /// <summary>Pixels along the bottom and the top that something covers; none on a desktop.</summary>
    public (float Bottom, float Top) Insets { get; set; }

    public (Vector2 Position, Vector2 Size) SafeArea =>
        (new(0, Insets.Bottom), Size with { Y = Size.Y - Insets.Bottom - Insets.Top });
}
