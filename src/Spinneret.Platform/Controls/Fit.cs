namespace Spinneret.Platform.Controls;

/// <summary>Which sides of a box follow what is in it.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
