namespace Spinneret.Platform.Animation;

/// <summary>Legs that stand where the clips put their feet, or, as the weight rises to 1, on their targets.</summary>
public sealed class LegRig(LegChain[] chains)
{
    public IReadOnlyList<LegChain> Chains => chains;

    public float Weight { get; set; } = 1;

    public void Bend()
    {
        foreach (var chain in chains)
            chain.Reach(Vector3.Lerp(chain.Foot.Position, (chain.Target ?? chain.Foot).Position, Weight));
    }
}
