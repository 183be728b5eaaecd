/*
 * Swaps between two visuals that share one material. Dress comes first, as it supplies the meshes,
 * the material and the colour that ClearTint restores; Grow then shows the whole shell and Break
 * the opened one.
 */
namespace Spinneret.Game.World.Eggs;

/// <summary>The look of an egg: whole or opened, in the colours of its kind, under its countdown.</summary>
public sealed class EggShell(Visual whole, Visual opened, Label timerText)
{
    private const float GrowSeconds = 0.4f;

    private Color _baseColor = Color.White;
    private int? _shownSeconds;

    public void Dress(SpiderLook look)
    {
        (whole.Mesh, opened.Mesh) = (look.BaseEggMesh, look.HatchedEggMesh);
        // A copy, so the tint that Break applies stays with this egg and does not colour others of
        // its kind.
        whole.Material = opened.Material = look.EggMaterial.Copy();
        _baseColor = look.EggMaterial.BaseColor;
    }

    public void Grow(float scale)
    {
        (whole.Node.Active, opened.Node.Active) = (true, false);
        // The hidden opened shell grows too, so it already has the right size when Break reveals
        // it.
        foreach (var node in (ReadOnlySpan<Node>)[whole.Node, opened.Node])
        {
            node.ResetScale(Vector3.Zero);
            node.ScaleTo(scale, GrowSeconds).Ease(Ease.OutBounce);
        }
    }

    public void Break(Color tint)
    {
        (whole.Node.Active, opened.Node.Active) = (false, true);
        opened.Material.BaseColor = tint;
    }

    public void ClearTint() => opened.Material.BaseColor = _baseColor;

    /// <summary>Null shows nothing.</summary>
    public void ShowSeconds(int? seconds)
    {
        // The text is rebuilt only when the number changes, though the egg calls this every frame
        // while it grows.
        if (seconds != _shownSeconds)
            (_shownSeconds, timerText.Text) = (seconds, seconds is null ? "" : $"{seconds}s");
    }
}
