namespace Spinneret.Game.Core;

/// <summary>Physics layers. <see cref="Player"/> and <see cref="Units"/> pass through each other.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 3;
    public const int Player = 7;
    public const int Units = 8;
}
