using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Cages;

/// <param name="Kinds">A cage holds the first that the player lacks, or else the last.</param>
/// <param name="TimerShowDistance">From the player, within which a cage shows its timer.</param>
/// <param name="ButtonShowDistance">Within which it shows its button too.</param>
/// <param name="AnimationInterval">Seconds between two fits of panic.</param>
public sealed record CagesTuning(
    [MinLength(1)] SpiderType[] Kinds,
    float TimerShowDistance,
    float ButtonShowDistance,
    [Range(0.5, 60)] float AnimationInterval);
