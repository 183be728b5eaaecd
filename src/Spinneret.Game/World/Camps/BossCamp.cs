namespace Spinneret.Game.World.Camps;

/// <summary>A lair that cannot be attacked, and falls with its boss.</summary>
public sealed class BossCamp : Camp
{
    public override bool IsExposed => false;

    // Only while it is placed: one that rests in the pool has no boss to lose.
    protected override void OnEnable() => Boss.OnDead += Kill;

    protected override void OnDisable() => Boss.OnDead -= Kill;

    private void Kill(Boss boss)
    {
        foreach (var structure in CoreStructures)
            structure.Kill();
    }
}
