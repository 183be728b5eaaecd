namespace Spinneret.Game.UI.Hud;

/// <summary>Wears a tag from the level that brings a new kind of spider until it is next pressed.</summary>
public sealed class ArachnariumButton : UpgradeButton
{
    public required Box NewObject { get; init; }

    public override void AddListener(Action action)
    {
        base.AddListener(action);
        Button.Clicked += () => NewObject.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var player = Game.PlayerModel;
        player.OnLevelUp += OnLevelUp;
        WhenDestroyed(() => player.OnLevelUp -= OnLevelUp);
    }

    private void OnLevelUp()
    {
        if (Button.Interactable && Game.ArmyController.SpiderModels.Any(model => model.UnlockLevel == Game.PlayerModel.Level))
            NewObject.Active = true;
    }
}
