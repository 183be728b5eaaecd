namespace Spinneret.Game.Core.Utils;

/// <summary>Vectors with one value in every component.</summary>
public static class VectorCreator
{
    public static Vector2 Vector2(float value) => new(value);

    public static Vector3 Vector3(float value) => new(value);
}
