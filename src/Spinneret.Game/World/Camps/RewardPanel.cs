/*
 * Shows what a camp's fall will pay, with one pooled element for each reward type. Camp calls
 * Follow when it is created, SetData after each spawn, RemovePotionReward when another camp has
 * taken the potion, and DisablePanel when it dies. The list is only a display: the structures pay
 * through their own providers.
 */
namespace Spinneret.Game.World.Camps;

/// <summary>Floats over a camp and lists what its core structures will pay. Build it inactive and without a parent.</summary>
public sealed class RewardPanel(Box container) : Control
{
    private readonly List<CampRewardElement> _rewardElements = [];
    private Node _followTarget = null!;

    public Vector2 FollowOffset { get; init; } = new(0, 80);

    public IReadOnlyList<CampRewardElement> Elements => _rewardElements;

    public void Follow(Node camp)
    {
        _followTarget = camp;
        Node.Name += $" {camp.Name}";
        UIManager.Instance.CampsRewardsContainer.AddChild(Node);
    }

    public void SetData(IEnumerable<CampStructure> coreStructures)
    {
        ClearRewardElements();
        foreach (var provider in coreStructures.SelectMany(structure => structure.Providers))
            AddElement(provider);
        // A camp with nothing to pay, or with only a potion that is withheld, shows no panel.
        Node.Active = _rewardElements.Count > 0;
    }

    public void AddElement(ProviderSettings provider)
    {
        // Providers of one type share an element: 10 and then 5 of the same type show as a single
        // 15.
        if (Find(provider.Type) is { } same)
        {
            same.UpdateCount(same.Count + provider.RewardCount);
        }
        else if (PoolManager.Instance.GetItem<CampRewardElement>(PoolType.Other) is { } element)
        {
            element.SetData(provider.Type, provider.RewardCount);
            element.Node.SetParent(container, keepWorld: false);
            _rewardElements.Add(element);
        }
    }

    public void RemovePotionReward()
    {
        if (Find(RewardType.HealPotion) is not { } potion)
            return;

        _rewardElements.Remove(potion);
        potion.Release();
    }

    public void ClearRewardElements()
    {
        // The elements belong to the pool, so they go back before the list forgets them.
        _rewardElements.ForEach(element => element.Release());
        _rewardElements.Clear();
    }

    public void DisablePanel()
    {
        ClearRewardElements();
        Node.Active = false;
    }

    protected override void OnAfterFrame() =>
        Box.AnchoredPosition = UIManager.Instance.WorldToCanvasPosition(_followTarget.Position) + FollowOffset;

    private CampRewardElement? Find(RewardType type) => _rewardElements.Find(element => element.Type == type);
}
