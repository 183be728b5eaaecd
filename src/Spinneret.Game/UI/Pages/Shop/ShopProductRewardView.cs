/*
 * Shows one reward's image and readable amount; Init only stores the data, so the widgets change
 * when Refresh is called after it.
 */
namespace Spinneret.Game.UI.Pages.Shop;

public sealed class ShopProductRewardView(Image rewardImage, Label amountText) : Component
{
    private RewardData? _rewardData;

    public void Init(RewardData reward) => _rewardData = reward;

    public void Refresh()
    {
        if (_rewardData is null)
            Log.Error("ShopProductRewardView is expecting rewardData, call Init first.");
        else
            (rewardImage.Sprite, amountText.Text) = (_rewardData.Image, _rewardData.ReadableAmount);
    }
}
