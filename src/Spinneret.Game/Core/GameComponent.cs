namespace Spinneret.Game.Core;

/// <summary>A component of the main scene. The game manager is created first, so it is there from <c>OnCreate</c> on.</summary>
public abstract class GameComponent : Component
{
    protected static GameManager Game => GameManager.Instance;

    protected void PlaySound(SoundFxType type) => AudioManager.Instance.PlayFxSound(type, Position);
}
