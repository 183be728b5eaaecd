using System.ComponentModel.DataAnnotations;

namespace Spinneret.Content.Tuning;

/// <param name="PopUpSeconds">For which a newly opened zone is announced.</param>
public sealed record ZonesTuning(
    IReadOnlyList<ZoneTuning> Zones, float PopUpSeconds, AnnouncementTuning Announcement, RaidTuning Raids);

/// <param name="Cooldown">Seconds between two raids; the first comes after a minute. A raid is skipped while one lives.</param>
/// <param name="GiveUpSeconds">After which the raiders of a group that have stolen nothing go home.</param>
public sealed record RaidTuning([Range(1, 20)] int Raiders, float Cooldown, [Range(10, 600)] float GiveUpSeconds);
