using Spinneret.Game.UI.Pages.Shop;
using Spinneret.Game.World.Cages;

namespace Spinneret.Playtest.Sessions;

/// <summary>The taps that take a player through the shop, an advertisement and its reward.</summary>
public static class OfferTaps
{
    // Longer than any page or dialog takes to come or go.
    private const float SettleSeconds = 1.2f;

    extension(Session session)
    {
        public Advertising Ads => session.Stage.Publisher.Ads;

        public HouseAdView AdView => session.All<HouseAdView>().Single();

        public void TapAndSettle(Button button)
        {
            session.Tap(button.Box);
            session.RunSeconds(SettleSeconds);
        }

        /// <summary>By the name of its box; the developer's buttons are named as they read.</summary>
        public void TapNamed(string name) =>
            session.TapAndSettle(session.All<Button>().First(button => button.IsLive && button.Node.Name == name));

        public void WatchAd(bool toTheEnd = true)
        {
            session.WatchVideo(toTheEnd);
            session.RunSeconds(SettleSeconds);
        }

        public void ConfirmReward() =>
            session.TapAndSettle(GameManager.Instance.DialogsManager.GetDialog<RewardDialog>()!.OkButton);

        public void TapShopTab() => session.TapAndSettle(GameManager.Instance.GameScreen.Tabs.GetButton<ShopDialog>()!.Button);

        public ShopProductView CardOf(string productId) =>
            session.All<ShopProductView>().Single(card => card.Product?.ProductID == productId);

        /// <summary>Scrolls the open shop to a product and taps it.</summary>
        public void Buy(string productId)
        {
            var button = session.CardOf(productId).PurchaseButton;
            for (var drags = 0; drags < 5 && button.Box.WorldRect.Center.Y < -500; drags++)
            {
                session.Drag(new(0, -400), new(0, 100));
                session.RunSeconds(SettleSeconds);
            }

            session.TapAndSettle(button);
        }

        public SpiderCage AwaitCage()
        {
            var cages = session.All<CagesController>().Single();
            session.RunUntil(() => cages.SpiderCage is not null, "a cage", limitSeconds: 400);
            return cages.SpiderCage!;
        }
    }
}
