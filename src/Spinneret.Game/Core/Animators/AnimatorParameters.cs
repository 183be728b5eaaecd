namespace Spinneret.Game.Core.Animators;

/// <summary>
/// The triggers, flags and integers that the rules set on animators, named here once for the rules and for the
/// controllers that answer them. Chores are states of the same name as their flag.
/// </summary>
public static class AnimatorParameters
{
    public const string Attack = "Attack";

    /// <summary>With <see cref="AttackValue"/>, for a creature that has several attacks.</summary>
    public const string AttackTrigger = "AttackTrigger";

    public const string AttackValue = "AttackValue";

    public const string Death = "Death";

    public const string DeathExit = "DeathExit";

    public const string Resurrect = "Resurrect";

    public const string Liedown = "Liedown";

    public const string Spikes = "Spikes";

    public const string Transformation = "Transformation";

    public const string IsMove = "IsMove";

    public const string IsRun = "IsRun";

    /// <summary>The player's chore while wrapping a body or mending a web.</summary>
    public const string Weaving = "Repair";

    public const string Planting = "Planting";

    public const string Stealing = "CocoonTheft";

    public const string PanicTrigger = "PanicTrigger";

    public const string PanicType = "PanicType";
}
