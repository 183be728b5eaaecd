namespace Spinneret.Game.UI.LevelUps;

/// <summary>What the level-up screen is made of, and the two things of the game screen that it reaches for.</summary>
public sealed record LevelUpParts
{
    public required Image Background { get; init; }

    public required Image Shine { get; init; }

    public required Image SpiderImage { get; init; }

    public required Label Title { get; init; }

    public required Box Counter { get; init; }

    public required Label CounterText { get; init; }

    public required Label UnlockText { get; init; }

    public required Box UnlockParent { get; init; }

    public required ButtonLevelUpContinue ButtonTapContinue { get; init; }

    /// <summary>Where the number flies to.</summary>
    public required Box CounterTarget { get; init; }

    /// <summary>The tab bar, which must be out of sight at an anchored height of 0.</summary>
    public required Box TabPanel { get; init; }
}
