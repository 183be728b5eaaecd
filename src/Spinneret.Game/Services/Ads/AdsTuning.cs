namespace Spinneret.Game.Services.Ads;

/// <summary>What videos give and how often they are offered. Times are seconds of game time.</summary>
public sealed record AdsTuning
{
    public required Dictionary<RewardAdType, string> PlacementNames { get; init; }

    public required RewardAdData[] RewardsAdData { get; init; }

    public required Sprite RvVideoIconSprite { get; init; }

    public required Sprite TicketIconSprite { get; init; }

    /// <summary>After so many bought upgrades the next is offered for a video.</summary>
    public int UpgradesCountPerAd { get; init; } = 3;

    /// <summary>Before the death dialog lets the player decline.</summary>
    public int LooseDelay { get; init; } = 2;

    /// <summary>Mutagen for one video.</summary>
    public int MutagenAdShop { get; init; } = 3;

    /// <summary>Before the icon's first attempt.</summary>
    public float StartDelay { get; init; } = 10;

    /// <summary>After an offer of the icon.</summary>
    public int AdsInterval { get; init; } = 60;

    public int AdClickDuration { get; init; } = 10;

    /// <summary>After an attempt that offered nothing.</summary>
    public int AdWaiterDelay { get; init; } = 30;

    public int CageDuration { get; init; } = 300;

    /// <summary>After a cage has gone.</summary>
    public required int CageInterval { get; init; }

    /// <summary>After an attempt that placed no cage.</summary>
    public required int CageWaiterDelay { get; init; }

    /// <summary>The countdown that announces an interstitial.</summary>
    public float PreviewAdTime { get; init; } = 5;

    /// <summary>In force until a remote configuration has arrived once, like <see cref="DefaultInterstitialData"/>.</summary>
    public required HoleAdData DefaultHoleAdData { get; init; }

    public required InterstitialData DefaultInterstitialData { get; init; }
}
