namespace Spinneret.Game.UI.Pages.Arachnarium;

/// <summary>The cards of one group under its title, and after them those of kinds that are yet to come.</summary>
public sealed class SpidersGroup(
    Label title, IReadOnlyList<Image> tinted, Copies<SpiderUnit> units, Copies<UnitPlaceholder> placeholders) : Control
{
    public IReadOnlyList<SpiderUnit> Units => units;

    public void Init(GroupData group)
    {
        title.Bind(() => group.LocalizedGroupName);
        foreach (var image in tinted)
            image.Color = group.Color with { A = image.Alpha };

        foreach (var model in group.SpiderModels)
            units.Add().Init(model, group.Color);
        foreach (var level in group.PlaceholdersLevels)
            placeholders.Add().Init(group.Color, level);
    }
}
