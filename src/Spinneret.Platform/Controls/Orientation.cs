namespace Spinneret.Platform.Controls;

/// <summary>The values index a vector.</summary>
public enum Orientation
{
    Horizontal = 0,
    Vertical = 1,
}
