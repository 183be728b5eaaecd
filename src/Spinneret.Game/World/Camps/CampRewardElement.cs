namespace Spinneret.Game.World.Camps;

/// <summary>One kind of reward on a camp's panel, with its amount.</summary>
public sealed class CampRewardElement(Image icon, Label text, IReadOnlyDictionary<RewardType, Sprite> sprites) : PoolableObject
{
    public RewardType Type { get; private set; }

    public int Count { get; private set; }

    public void SetData(RewardType type, int count)
    {
        (Type, icon.Sprite) = (type, sprites[type]);
        UpdateCount(count);
    }

    public void UpdateCount(int count) => (Count, text.Text) = (count, ConvertUtil.ConvertFloat(count));
}
