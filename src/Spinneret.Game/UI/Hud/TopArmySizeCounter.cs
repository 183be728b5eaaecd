namespace Spinneret.Game.UI.Hud;

public sealed class HouseIcon : PoolableObject;

/// <summary>The game screen's army counter, into which a little house flies for every new place.</summary>
public sealed class TopArmySizeCounter(Label text, Button button, Box houseIcon) : ArmySizeCounter(text, button, houseIcon)
{
    private const float ScaleDuration = 0.3f;
    private const float PauseDuration = 1;
    private const float FlyDuration = 0.5f;

    /// <summary>Paid for, but not yet part of the maximum.</summary>
    public int PlacesOnTheirWay { get; private set; }

    // The ovipositor's page covers this counter, and has one of its own.
    private ArmySizeCounter InSight => Game.GameScreen.Tabs.GetActiveTab() is OvipositorScreen page ? page.InternalCounter : this;

    protected override void OnCreate()
    {
        base.OnCreate();
        var army = Game.ArmyController;
        army.OnArmySizeIncrease += SendHouses;
        WhenDestroyed(() => army.OnArmySizeIncrease -= SendHouses);
    }

    // Timed by tweens and not by a routine: the places are paid for, and must arrive even if the counter is hidden.
    private void SendHouses(Vector3 from, int count, bool fromWorld, bool increaseAdditionalSize)
    {
        PlacesOnTheirWay += increaseAdditionalSize ? count : 0;
        for (var i = 0; i < count; i++)
            Tween.After(this, i * PauseDuration, () => SendHouse(from, fromWorld, increaseAdditionalSize)).Unscaled();
    }

    private void SendHouse(Vector3 from, bool fromWorld, bool increaseAdditionalSize)
    {
        var house = PoolManager.Instance.GetItem<HouseIcon>(PoolType.Other)!;
        var node = Game.UIManager.Canvas.AddChild(house.Node);
        node.LocalScale = Vector3.Zero;
        node.Position = fromWorld ? new(Game.UIManager.WorldToCanvasPosition(from), 0) : from;
        Tween.Sequence(this)
            .Append(node.ScaleTo(1, ScaleDuration))
            .Interval(PauseDuration)
            .Unscaled()
            .Then(() => Fly(house, increaseAdditionalSize));
    }

    private void Fly(HouseIcon house, bool increaseAdditionalSize) => Tween.Sequence(this)
        .Append(house.Node.MoveTo(InSight.HouseIcon.Position, FlyDuration))
        .Call(() => Arrive(increaseAdditionalSize))
        .Append(house.Node.ScaleTo(0, ScaleDuration))
        .Unscaled()
        .Then(house.Release);

    private void Arrive(bool increaseAdditionalSize)
    {
        PlacesOnTheirWay -= increaseAdditionalSize ? 1 : 0;
        if (increaseAdditionalSize)
            Game.ArmyController.IncreaseAdditionalArmySize(1);
        else
            Game.ArmyController.SendChangeSizeEvent();
    }
}
