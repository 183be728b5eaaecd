using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>One showing of a mesh, as the vertex shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance
{
    /// <summary>The floats in each attribute, in the order of the fields.</summary>
    public static readonly int[] Attributes = [4, 4, 4, 4, 3, 1, 1, 1, 2, 2, 1];

    public readonly Vector4 ModelX;
    public readonly Vector4 ModelY;
    public readonly Vector4 ModelZ;
    public readonly Color BaseColor;
    public readonly Vector3 Emission;
    public readonly float Transparency;
    public readonly float Power;
    public readonly float BandPosition;
    public readonly Vector2 Tiling;
    public readonly Vector2 Scrolled;
    public readonly float Lit;

    public Instance(in Matrix4x4 world, Material material, Color tint)
    {
        var columns = Matrix4x4.Transpose(world);
        (ModelX, ModelY, ModelZ) = (columns.X, columns.Y, columns.Z);
        BaseColor = material.BaseColor * tint;
        Emission = new(material.EmissionColor.R, material.EmissionColor.G, material.EmissionColor.B);
        (Transparency, Power, BandPosition) = (material.Transparency, material.Power, material.BandPosition);
        (Tiling, Lit) = (material.Tiling, material.Lit ? 1 : 0);

        // Whole repeats are dropped in double precision, or the texture would judder after hours of play.
        if (material.Scroll != default)
            Scrolled = new((float)(material.Scroll.X * GameTime.Now % 1), (float)(material.Scroll.Y * GameTime.Now % 1));
    }
}
