namespace Spinneret.Platform.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Visual(Mesh? mesh, Material material) : Component
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Often shared by the pieces of one model, so that one change tints all of it.</summary>
    public Material Material { get; set; } = material;

    /// <summary>Only opaque materials cast one.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Shown as a faint glow where something else stands in front of it, so that it is never lost from view.</summary>
    public bool ShowsThrough { get; set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    protected override void OnEnable() => Stage.Current.Graphics.Visuals.Add(this);

    protected override void OnDisable() => Stage.Current.Graphics.Visuals.Remove(this);
}
