namespace Spinneret.Game.Players.States;

/// <summary>A state that no death, level-up or mutation may cut short.</summary>
public interface IScene;
