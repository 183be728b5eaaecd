namespace Spinneret.Content.Screens.Kit;

public static class DialogFrames
{
    /// <summary>The body is 88 points narrower and 150 lower than the panel.</summary>
    /// <param name="titleKey">Null where the rules write the title.</param>
    public static DialogFrame AddDialog(this IBoxed parent, string? titleKey, float width = 880, float height = 900)
    {
        var group = parent.AddGroup(titleKey ?? "Dialog");
        var background = group.AddDim();
        var panel = group.AddPanel().WithBorder(1.25f).Sized(width, height);
        var body = panel.AddBox("Body").Stretched(44, 94, 44, 56);
        var ribbon = panel.AddRibbon(width - 190).CenteredAt(Anchor.Top, 0, -4);
        if (titleKey is not null)
            ribbon.Localized(titleKey);

        return new(group, background, panel.Box, ribbon.Label, panel.AddCloseButton(), body);
    }
}
