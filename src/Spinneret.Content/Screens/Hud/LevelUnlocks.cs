using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Content.Screens.Hud;

/// <summary>The rows of the level-up screen, taken from the tuning of the things that they announce.</summary>
internal static class LevelUnlocks
{
    public static LevelUpCases From(GameTuning tuning) => new([]);
}
