using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Zones;

/// <param name="MinLevel">The player level that opens it, unless it is manually unlocked.</param>
/// <param name="ReleaseSlotDelay">Seconds for which a fallen camp's slot stays empty at least.</param>
public sealed record ZoneTuning(
    ZoneType Type,
    CampType CampsType,
    int MinLevel,
    float ReleaseSlotDelay,
    [MinLength(1)] IReadOnlyList<BlockTuning> Blocks,
    bool IsManuallyUnlocked = false);

/// <param name="SpawnCooldown">Seconds between two camps.</param>
public sealed record BlockTuning(CampVariant Variant, [Range(1, 20)] int MaxCampsCount, [Range(1, 86_399)] float SpawnCooldown);
