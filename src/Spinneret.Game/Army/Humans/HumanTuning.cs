namespace Spinneret.Game.Army.Humans;

/// <summary>What all humans have in common.</summary>
public sealed record HumanTuning
{
    /// <summary>How far from the nest a human with nobody to attack strays.</summary>
    public required float CenterRadius { get; init; }

    public required PoisonTuning Poison { get; init; }

    public required Color PoisonedColor { get; init; }

    /// <summary>Degrees a second at which a body is turned to whoever wraps it.</summary>
    public required float HorizontalRotationSpeed { get; init; }

    public required float WobbleSpeed { get; init; }

    /// <summary>Degrees in a sixtieth of a second.</summary>
    public required float WobbleAmplitude { get; init; }

    public required HumanConfig[] Kinds { get; init; }

    public HumanConfig this[HumanType type] => Kinds.First(kind => kind.Type == type);
}
