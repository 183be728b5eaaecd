namespace Spinneret.Game.Army.Spiders;

/// <summary>A hatchling. It knows what it will become, and holds that kind's places until it has eaten a cocoon.</summary>
public sealed class Child(SpiderParts parts, Visual trunk) : Spider(parts)
{
    private const float NewbornScale = 0.3f;
    private const float GrowDelay = 0.2f;
    private const float GrowSeconds = 0.3f;

    public override SpiderType Type => SpiderType.Child;

    public SpiderType ConfigType { get; private set; }

    public void SetConfig(ChildConfig config)
    {
        // The material stays the hatchling's own, so that one hatchling blinks and not its whole brood.
        (ConfigType, trunk.Mesh, trunk.Material.BaseColor) = (config.Type, config.Mesh, config.Material.BaseColor);
        Book(Game.ArmyController.GetModelByType(config.Type)?.RequiredSlots ?? 0);
    }

    /// <summary>Puts the adult in its place and leaves the world.</summary>
    public void Transformation()
    {
        Book(0);
        ReturnToPool(0);
        if (Game.UnitsManager.GetSpider(ConfigType) is { Node: var adult })
        {
            (adult.Position, adult.Rotation, adult.LocalScale) = (Position, Node.Rotation, new(NewbornScale));
            adult.ScaleTo(1, GrowSeconds).Delay(GrowDelay).Ease(Ease.OutBounce);
        }

        Game.EventsManager.RaiseActionWithParam(this);
    }

    protected override CreatureStateMachine InitStateMachine() => new ChildStateMachine(this);
}
