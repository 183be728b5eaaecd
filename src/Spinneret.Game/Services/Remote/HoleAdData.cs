namespace Spinneret.Game.Services.Remote;

/// <summary>The hole's bonus for a video. Times are seconds.</summary>
/// <param name="HoleInterval">How long the button stays hidden between offers.</param>
/// <param name="HoleDuration">How long an offer stays.</param>
/// <param name="HoleWaiterDelay">Before the first offer, and before a retry when no video is ready.</param>
/// <param name="MeatBonus">Multiplies the meat of a cocoon.</param>
public sealed record HoleAdData(
    bool Enabled = true,
    int HoleInterval = 180,
    int HoleDuration = 180,
    int HoleWaiterDelay = 30,
    int MeatBonus = 2,
    int MeatBonusDuration = 180);
