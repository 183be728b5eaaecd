namespace Spinneret.Game.Core.Health;

/// <summary>What the humans' bullets hit.</summary>
public interface ISpider;

/// <summary>What the colony's shots hit: humans and their buildings.</summary>
public interface IHuman;

/// <summary>What the colony's shots hit besides.</summary>
public interface IMonster;

/// <summary>
/// The marks that a unit's colliders carry, by its side while it lives and alike for all the fallen, so that a shot passes
/// over its own side and the fallen without a look at them.
/// </summary>
public static class SideMarks
{
    public const int Spiders = 1;
    public const int Humans = 2;
    public const int Monsters = 3;
    public const int Fallen = 4;

    /// <summary>The bits of the three sides.</summary>
    public const int AllSides = (1 << Spiders) | (1 << Humans) | (1 << Monsters);

    /// <summary>0 for what takes no side.</summary>
    public static int Of(IHealth unit) => unit switch
    {
        ISpider => Spiders,
        IHuman => Humans,
        IMonster => Monsters,
        _ => 0,
    };
}
