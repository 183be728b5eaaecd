namespace Spinneret.Content.Screens.Dialogs;

/// <summary>Every registered dialog but the quest panel. They are built active, and hide themselves when they start.</summary>
public static class GameDialogs
{
    public static void Build(Box parent)
    {
        // The two that float over the running game lie under all that pause it.
        ChooseSpiderPopup.Build(parent);
        InterstitialNotice.Build(parent);
        BossWindow.Build(parent);
        OfferWindows.ArmyPlace(parent);
        OfferWindows.Mutagen(parent);
        DeathWindow.Build(parent);
        RewardWindow.Build(parent);
        RateWindow.Build(parent);
        SettingsWindow.Build(parent);
    }
}
