/*
 * Lays out the level-up screen and hands its pieces to a LevelUpDialog. Build stacks dim, rays,
 * spider and texts in one box, then passes them on with two boxes from the caller and the unlock
 * rows' data from the tuning. Row makes a single unlock row that has no parent yet, and
 * AddContinue makes the button that ends the stack.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Content.Screens.Hud;

internal static class LevelUpScreen
{
    public static LevelUpDialog Build(Box parent, GameTuning tuning, Box counterTarget, Box tabPanel)
    {
        var screen = parent.AddBox("Level-up screen");
        var background = screen.AddDim().Faded(0.92f);
        var shine = screen.AddIcon(Icons.Rays, 1300).Tinted(Palette.Gold).At(Anchor.Center, 0, 330);
        // Keeps the rays turning even while the game's time is slowed or stopped.
        shine.Box.Add(new AnimationRotate { Speed = -20, IgnoreTimescale = true });
        var spider = screen.AddIcon(Icons.LevelUpSpider, 520).At(Anchor.Center, 0, 400);
        var title = screen.AddLabel(TextStyle.Huge with { Color = Palette.Gold }).Sized(960, 170).At(Anchor.Center, 0, 760);
        var unlockText = screen.AddLabel(TextStyle.Heading).Localized("LevelUp_Unlocked")
            .Sized(900, 70).At(Anchor.Center, 0, -140);
        var rows = screen.AddColumn(12).Sized(900, 560).At(Anchor.Center, 0, -470);
        var counter = screen.AddIcon(Skins.RoundBlue, 250).At(Anchor.Center, 0, 60);

        // The initializer runs top to bottom, so AddContinue adds its box to the screen last, and
        // its clear tap area lies over what was added before.
        var parts = new LevelUpParts
        {
            Background = background,
            Shine = shine,
            SpiderImage = spider,
            Title = title,
            Counter = counter.Box,
            CounterText = counter.AddLabel(new(135)).Stretched(30, 14, 30, 30),
            UnlockText = unlockText,
            UnlockParent = rows,
            ButtonTapContinue = AddContinue(screen),
            CounterTarget = counterTarget,
            TabPanel = tabPanel,
        };
        return screen.Add(new LevelUpDialog(parts, LevelUnlocks.From(tuning), tuning.Hud.LevelUpStepSeconds));
    }

    public static UnlockCase Row()
    {
        var row = new Box("Unlock").Sized(860, 124);
        var back = row.AddCard();
        var icon = row.AddIcon(null, 100).At(Anchor.Left, 22, 4);
        // The text starts 142 from the left, 20 past the icon, which ends at 22 + 100.
        var text = row.AddLabel(TextStyle.Normal).Aligned(Anchor.Left).Stretched(142, 10, 28, 18);
        return row.Add(new UnlockCase(back, icon, text));
    }

    private static ButtonLevelUpContinue AddContinue(Box screen)
    {
        // The button's centre is 120 above the bottom, so the tap area is two canvas heights tall
        // to reach the top from there.
        var button = screen.AddBox("Continue").Sized(640, 120).CenteredAt(Anchor.Bottom, 0, 120).AsButton();

        // A tap anywhere counts.
        button.AddImage().Tinted(Color.Clear).Solid().Sized(Canvas.Extent.X, 2 * Canvas.Extent.Y);
        var face = button.AddImage(Skins.Green);
        var label = face.AddLabel(TextStyle.Heading).Localized("LevelUp_Continue").Stretched(30, 6, 30, 18);
        return button.Box.Add(new ButtonLevelUpContinue(button, face, label));
    }
}
