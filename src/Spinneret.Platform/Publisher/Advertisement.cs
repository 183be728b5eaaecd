namespace Spinneret.Platform.Publisher;

/// <summary>One showing of the house advertisement, timed in real seconds.</summary>
public sealed class Advertisement
{
    public const float RewardSeconds = 5;
    public const float InterstitialSeconds = 2;

    internal Advertisement(AdChannel channel, string placement, bool isHighValue) =>
        (Channel, Placement, IsHighValue) = (channel, placement, isHighValue);

    public AdKind Kind => Channel.Kind;

    public string Placement { get; }

    public bool IsHighValue { get; }

    public float Elapsed { get; internal set; }

    /// <summary>Until the reward is earned or the interstitial may be closed.</summary>
    public float Duration => Kind == AdKind.RewardedVideo ? RewardSeconds : InterstitialSeconds;

    public float SecondsLeft => MathF.Max(Duration - Elapsed, 0);

    public bool IsRewardEarned => Kind == AdKind.RewardedVideo && SecondsLeft == 0;

    public bool CanClose => Kind == AdKind.RewardedVideo || SecondsLeft == 0;

    internal AdChannel Channel { get; }
}
