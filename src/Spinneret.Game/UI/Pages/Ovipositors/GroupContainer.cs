namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>The buttons of one group under its title.</summary>
public sealed class GroupContainer(
    Label groupName, Image titleBackground, Box line, Copies<SpiderButton> buttons, Copies<Box> placeholders) : Control
{
    /// <summary>In the order of the group's kinds.</summary>
    public IReadOnlyList<SpiderButton> Buttons => buttons;

    public void Init(GroupData group)
    {
        groupName.Bind(() => group.LocalizedGroupName);
        titleBackground.Color = group.Color;
        buttons.Show(group.SpiderModels.Count);
        placeholders.Show(group.PlaceholdersLevels.Count);
    }

    public void DisableLine() => line.Active = false;
}
