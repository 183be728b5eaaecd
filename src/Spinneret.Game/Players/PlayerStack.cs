/*
 * Ties the cocoon stack to the player's Capacity upgrade and to two places of unloading, the barn
 * and the hole. Both unloadings pass through BeginSacrifice, which refuses or lets them start.
 */
namespace Spinneret.Game.Players;

/// <summary>The player's stack: its slots open with the capacity, and it can also feed the hole.</summary>
public sealed class PlayerStack(IReadOnlyList<StackCocoon> cocoons) : Stack(cocoons)
{
    public event Action? OnCocoonAdded;

    public void SetStackCount(int count) => Capacity = count;

    /// <summary>Opens one more slot, if there is one.</summary>
    public void UpgradeStack() => Capacity++;

    public override void Add(Node origin)
    {
        base.Add(origin);
        // Raised after the base call, so listeners run once the cocoon has been handed to the
        // stack.
        OnCocoonAdded?.Invoke();
    }

    public override void UnloadToBarn()
    {
        if (BeginSacrifice("Barn"))
            base.UnloadToBarn();
    }

    public void UnloadToHole()
    {
        if (BeginSacrifice("Hole"))
            Unload(ThrowIntoHole);
    }

    protected override void OnCreate() => Game.PlayerUpgrades.OnUpgradeLevelUp += StackLevelUp;

    private void StackLevelUp(PlayerUpgrade.Parameter parameter, int increase)
    {
        if (parameter != PlayerUpgrade.Parameter.Capacity)
            return;

        // Opens the slots one by one through UpgradeStack; an increase of zero or less opens none.
        for (var i = 0; i < increase; i++)
            UpgradeStack();
    }

    private bool BeginSacrifice(string place)
    {
        // Tested before the event and the sound, so an empty stack or a repeated request during an
        // unloading is neither counted nor heard.
        if (IsInUnloading || Count == 0)
            return false;

        Game.AnalyticsWrapper.CustomEvent("Sacrifice_human", "Place_of_sacrifice", place);
        PlaySound(SoundFxType.PickUp);
        return true;
    }

    private bool ThrowIntoHole()
    {
        UnloadOneCocoon().JumpToHole();
        return true;
    }
}
