/*
 * Builds the page of evolution branches: a strip of levels that scrolls sideways in the upper
 * part, and a list of branches in the lower one. Strip lays a progress bar and a row of dots
 * behind the levels; Dot and Step share StepWidth, so that the three line up. List puts a teaser
 * of locked emblems under the real list. Dot, Step and Row are handed over as factories for the
 * repeated parts.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.Pages.Evolution;

namespace Spinneret.Content.Screens.Pages;

internal static class EvolutionPage
{
    private const float StripHeight = 400;
    private const float Padding = 20;

    // The strip shows this many levels whole, an odd number: centred on one, its ends fall between two others.
    private const float StepsInView = 5;
    private const float PortraitSize = 128;
    private const float StripWidth = PageParts.Width - 2 * PageParts.Margin - 2 * PageParts.WellInset;
    /// <summary>
    /// The strip has no spacing, so this is also the distance between the centres of neighbouring
    /// levels.
    /// </summary>
    private const float StepWidth = (StripWidth - 2 * Padding) / StepsInView;

    // From the bottom of the strip.
    private const float BarHeight = 104;
    private const float RowHeight = 160;
    private const float ButtonWidth = 270;
    private const float ButtonHeight = 112;

    public static EvolutionScreen Build(Box parent, GameTuning tuning)
    {
        var gate = parent.AddGate("Evolution", "EvolutionTitle", 700);
        return gate.CanvasGroup.Box.Add(new EvolutionScreen
        {
            Gate = gate,
            BranchContent = Strip(gate.TopPart),
            Branches = List(gate.BottomPart.AddBox().Stretched(PageParts.Margin, PageParts.Margin, PageParts.Margin, 40), tuning),
        });
    }

    private static BranchContent Strip(Box panel)
    {
        // Higher than the strip by both insets, so that the view left inside is exactly
        // StripHeight high.
        var well = panel.AddWell().AlongBottom(StripHeight + 2 * PageParts.WellInset, 40, PageParts.Margin);
        var strip = well.AddScrollStrip(padding: new(Padding, 0)).Stretched(PageParts.WellInset);
        // Runs from the middle of the first level to the middle of the last: 8 step widths for 9
        // levels. AlongBottom replaces the width of 0, and OutsideLayout keeps the row from
        // placing the bar like a level. From 84 to 124, it is centred on BarHeight.
        var bar = strip.Content.AddBar(Palette.Ivory, 0, 40)
            .AlongBottom(40, BarHeight - 20, Padding + StepWidth / 2).OutsideLayout();
        // Has no height, so the dots are centred on the line at BarHeight. Like the bar, it is
        // added before the levels, which are therefore drawn over it.
        var dots = strip.Content.AddRow().AlongBottom(0, BarHeight).OutsideLayout();
        return new()
        {
            MutationName = panel.AddLabel(TextStyle.Title with { Color = Palette.Gold }).Aligned(Anchor.Left)
                .Sized(660, 80).At(Anchor.TopLeft, 52, -84),
            MutationDescription = panel.AddLabel(TextStyle.Body with { Size = 34 }).Aligned(Anchor.TopLeft)
                .Sized(920, 60).At(Anchor.TopLeft, 52, -174),
            CurrentBonesCount = panel.AddCounter(Icons.Bone, 230).At(Anchor.TopRight, -44, -92).Label,
            ScrollRect = strip,
            ProgressBar = bar.Fill,
            Dots = new(dots, Dot),
            Levels = new(strip.Content, Step),
        };
    }

    private static Box Dot()
    {
        var cell = new Box("Dot").Sized(StepWidth, 0);
        cell.AddIcon(Skins.RoundPlum, 64);
        return cell;
    }

    private static BranchLevel Step()
    {
        var step = new Box("Level").Sized(StepWidth, StripHeight);
        var holder = step.AddBox("Portrait").Sized(PortraitSize).CenteredAt(Anchor.Bottom, 0, 268);
        holder.AddMedallion(PortraitSize).Tinted(Palette.Plum);
        // Lies over the plum medallion and under the portrait, which is added last. Its own
        // medallion is as large, so while shown it turns the disc gold.
        var selection = holder.AddBox("Selection");
        selection.AddMedallion(PortraitSize).Tinted(Palette.Gold);
        selection.AddIcon(Icons.Rays, PortraitSize - 30).Tinted(Palette.Gold).Faded(0.6f);
        // Centred on the same line as the dot and 2 points larger, so it covers the dot.
        var done = step.AddIcon(Skins.RoundGreen, 66).CenteredAt(Anchor.Bottom, 0, BarHeight);
        done.AddIcon(Icons.Check, 42).At(Anchor.Center, 0, 2);
        var bones = step.AddPrice(Icons.Bone, StepWidth - 20, new(34)).At(Anchor.Bottom, 0, 12);
        return step.Add(new BranchLevel(holder.AddIcon(null, PortraitSize - 22), holder, selection, bones.Label, done.Box));
    }

    private static Branches List(Box area, GameTuning tuning)
    {
        // Lies under the list, and shows for as long as that is kept back.
        var teaser = area.AddWell();
        var emblems = teaser.AddRow(50).AlongTop(220, 150);
        // A branch with an Id of 0 or less, or with HideIfUnavailable set, gets no emblem. Three
        // emblems take 700 points: 3 x 200 and two gaps of 50.
        foreach (var branch in tuning.Branches.Where(branch => branch is { Id: > 0, HideIfUnavailable: false }))
        {
            var emblem = emblems.AddBox().Sized(200);
            emblem.AddMedallion(200).Tinted(Palette.Plum);
            emblem.AddIcon(branch.Icon, 124);
            emblem.AddIcon(Icons.Lock, 76).CenteredAt(Anchor.BottomRight, -30, 30);
        }

        teaser.AddLabel(TextStyle.Body).AlongTop(200, 410, 110).Localized("EvolutionHint");

        var group = area.AddGroup("Branches");
        var list = group.AddWellList(10);
        var comingSoon = list.Content.AddCard().Faded(0.35f).Sized(0, 92);
        comingSoon.AddLabel(TextStyle.Body).Stretched(30, 0, 30, 8).Localized("ComingSoon");
        return new(group, list, new(list.Content, Row), comingSoon.Box);
    }

    private static BranchButton Row()
    {
        var card = PageParts.Detached.AddCard().Sized(0, RowHeight).Named("Branch");
        var tile = card.AddTile(130).At(Anchor.Left, 16, 4).Tinted(Palette.Plum);
        var state = card.AddBox("State").Sized(ButtonWidth, ButtonHeight).At(Anchor.Right, -20, 3);

        var active = card.AddImage(Skins.Frame).Tinted(Palette.Gold).Stretched(-3);
        // The frame reaches 3 points past the card, so -23 from its edge is -20 from the card's,
        // in line with the state box.
        active.AddPrice(Icons.Check, ButtonWidth, TextStyle.Normal with { Color = Palette.Gold })
            .At(Anchor.Right, -23, 4).Localized("BranchActive");
        var ready = state.AddButton(Skins.Green, ButtonWidth, ButtonHeight).Localized("BranchSelect");
        var locked = state.AddLockedButton(ButtonWidth, ButtonHeight);
        // Each entry of Buttons ties a state to the box that shows it; Active has no button to
        // press. Ready and Locked take up the same state box.
        return card.Box.Add(new BranchButton
        {
            Icon = tile.AddIcon(null, 116).At(Anchor.Center, 0, 4),
            Emblem = card.AddIcon(null, 64).At(Anchor.TopLeft, 168, -20),
            Title = card.AddLabel(new(42)).Aligned(Anchor.Left).Stretched(242, 20, ButtonWidth + 36, 76),
            Levels = new(card.AddRow(8, Anchor.Left).Stretched(180, 88, ButtonWidth, 26), PageParts.Pip),
            Buttons =
            [
                new(BranchButtonType.Active, active.Box),
                new(BranchButtonType.Ready, ready.Box, ready),
                new(BranchButtonType.Locked, locked.Box, locked, locked.Label),
            ],
        });
    }
}
