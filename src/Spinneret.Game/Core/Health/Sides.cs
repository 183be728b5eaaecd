namespace Spinneret.Game.Core.Health;

/// <summary>What the humans' bullets hit.</summary>
public interface ISpider;

/// <summary>What the colony's shots hit: humans and their buildings.</summary>
public interface IHuman;

/// <summary>What the colony's shots hit besides.</summary>
public interface IMonster;
