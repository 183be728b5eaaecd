namespace Spinneret.Game.UI.LevelUps;

/// <param name="Text">Asked when the row is shown, so that it is in the current language.</param>
public sealed record CaseInfo(int Level, Sprite Icon, Func<string> Text);

/// <summary>What each level unlocks.</summary>
public sealed class LevelUpCases(IReadOnlyList<CaseInfo> cases)
{
    public IEnumerable<CaseInfo> Of(int level) => cases.Where(info => info.Level == level);
}
