/*
 * Puts the advertisement and cage controllers on one Services node and creates the wrappers and
 * the cage pool from the tuning. Build needs a finished GameScreen, because the ad icon controller
 * takes its AdIcon and the cage button is hung on its node, which must be a Box for the cast to
 * succeed.
 */
using Spinneret.Content.Screens.Services;
using Spinneret.Content.Templates;
using Spinneret.Content.Tuning;
using Spinneret.Game.World.Cages;

namespace Spinneret.Content.Scenes;

/// <summary>The main scene's advertisements, shop, cages and developer tools.</summary>
public static class ServicesScene
{
    // A wall, not a corner, faces the camera.
    private const float CageHeading = 30;

    public static RewardAdsWrapper RewardAds(GameTuning tuning, AnalyticsWrapper analytics) => new(tuning.Ads, analytics);

    public static PurchasesWrapper Purchases(GameTuning tuning) => ShopCatalogue.Build(tuning.Shop);

    public static PoolController Pools(GameTuning tuning) =>
        new(PoolType.Cage, new Pool<SpiderCage>(() => CageTemplate.Build(tuning.Cages), 0));

    public static CohortixController Build(Node parent, GameTuning tuning, GameScreen gameScreen)
    {
        var services = parent.AddChild("Services");
        // CohortixController and InterstitialController share this one wrapper, so both act on the
        // same interstitial state.
        var interstitials = new InterstitialWrapper(tuning.Ads.DefaultInterstitialData);
        var cohortix = services.Add(new CohortixController(interstitials));
        services.Add(new InterstitialController(interstitials, tuning.Ads.PreviewAdTime));
        services.Add(new AdIconController(gameScreen.AdIcon));

        // Takes the positions from the map but gives every cage CageHeading.
        CagePoint[] points = [.. tuning.Map.CagePoints.Select(point => new CagePoint(point.Position, CageHeading))];
        services.Add(new CagesController(tuning.Cages, points, OfferWidgets.CageButton((Box)gameScreen.Node)));

        HouseAdvertisement.Build(parent);
        if (Stage.Current.Host.DeveloperMode)
            CheatMenu.Build(parent);

        return cohortix;
    }
}
