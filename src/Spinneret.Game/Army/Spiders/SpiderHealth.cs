namespace Spinneret.Game.Army.Spiders;

/// <summary>A spider's health, with its level marks beside the bar.</summary>
public sealed class SpiderHealth(Node? grayIcon, IReadOnlyList<Node> levels) : HealthHandler
{
    /// <summary>A spider from a cage wears every mark.</summary>
    public void UpdateLevel(int level, bool isFromCage)
    {
        grayIcon?.Active = level == 0;
        for (var i = 0; i < levels.Count; i++)
            levels[i].Active = isFromCage || level > i;
    }
}
