using System.ComponentModel.DataAnnotations;

namespace Spinneret.Content.Tuning;

/// <summary>What can be built in the nest: where, at what price, and how much it withstands.</summary>
/// <param name="FloorHavens">The first reveals the second, and nothing would reveal a third.</param>
public sealed record BuildingsTuning(
    EggTuning Egg,
    WebTuning Web,
    TowerTuning Tower,
    [Length(2, 2)] IReadOnlyList<BuildingSite> FloorHavens,
    BuildingSite Ovipositor,
    [MinLength(1)] IReadOnlyList<BuildingSite> Towers);

/// <summary>Places are the nest's own: x to the right of the screen and y up it.</summary>
public sealed record BuildingSite(Vector2 Place, Vector2 Area, AreaTuning Terms);

/// <param name="VisibilityDistance">Squared; the ring of a web that can be woven fades out towards it.</param>
public sealed record WebTuning(
    [Range(1, 100_000)] int Health,
    FireTuning Fire,
    [Range(0.1, 60)] float BuildingTime,
    [Range(1, 10_000)] float VisibilityDistance);
