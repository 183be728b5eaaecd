namespace Spinneret.Platform.Graphics;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh is coloured. Colours travel with each instance, so a copy costs no draw call.</summary>
public sealed class Material
{
    /// <summary>From this <see cref="BandPosition"/> on, either way, the band has left the mesh.</summary>
    public const float BandGone = 1.1f;

    public Blend Blend { get; init; }

    /// <summary>Takes the sun and shadows; otherwise its colours are shown as they are.</summary>
    public bool Lit { get; init; } = true;

    public Sprite? Texture { get; set; }

    /// <summary>"_BaseColor": multiplies the vertex colours.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>"_EmissionColor": added after the light; black is none.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>"_Tiling": how often the texture repeats.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Repeats per second that the texture slides by, on game time.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>"_Transparency": multiplies the alpha, so 1 is fully there and 0 is gone.</summary>
    public float Transparency { get; set; } = 1;

    /// <summary>"_Power": how strongly the surface glows in its own colour; 0 is not at all.</summary>
    public float Power { get; set; }

    /// <summary>"_Pos": where a bright, swollen band lies along the mesh, from -1 at v = 0 to 1 at v = 1.</summary>
    public float BandPosition { get; set; } = -2;

    public Material Copy() => (Material)MemberwiseClone();
}
