namespace Spinneret.Game.UI.Pages;

/// <summary>A page with prices. They follow the wallet, which an offer opened over the page may fill.</summary>
public abstract class SellingPage : TabView
{
    /// <summary>False from the moment the page starts to hide, while its buttons can still be hit.</summary>
    protected bool IsOpen { get; private set; }

    public override void Show(Action? onEnd)
    {
        Follow(true);
        base.Show(onEnd);
    }

    public override void Hide(Action? onHide)
    {
        if (InTransition)
            return;

        Follow(false);
        base.Hide(onHide);
    }

    protected abstract void RefreshPrices();

    protected override void OnDestroy() => Follow(false);

    protected static void PlayPurchaseSound() => AudioManager.Instance.PlayFxSound(SoundFxType.UpgradeBuy, Vector3.Zero);

    private void Follow(bool open)
    {
        IsOpen = open;
        GameManager.OnMeatCountChanged -= RefreshPrices;
        GameManager.OnMutagenCountChanged -= RefreshPrices;
        if (!open)
            return;

        GameManager.OnMeatCountChanged += RefreshPrices;
        GameManager.OnMutagenCountChanged += RefreshPrices;
    }
}
