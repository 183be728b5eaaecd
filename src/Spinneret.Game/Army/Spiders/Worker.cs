namespace Spinneret.Game.Army.Spiders;

/// <summary>Never fights: it wraps the bodies it finds and takes them to the barn.</summary>
public sealed class Worker(SpiderParts parts, Stack stack, Node cocoonPoint) : Warrior(parts)
{
    public override SpiderType Type => SpiderType.Worker;

    public Stack Stack => stack;

    public Node CocoonPoint => cocoonPoint;

    /// <summary>It carries something, and the barn has room for it.</summary>
    public bool HasDelivery => stack.Count > 0 && !Game.NestMediator.Barn.IsFull;

    public override void Death()
    {
        base.Death();
        stack.Clear();
    }

    protected override CreatureStateMachine InitStateMachine() => new WorkerStateMachine(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        Hitbox.Stayed += Meet;
    }

    private void Meet(Collider other)
    {
        if (other.Node.Tag != Tags.Barn || !HasDelivery || stack.IsInUnloading)
            return;

        stack.UnloadToBarn();
        SpiderMachine.ToIdleState();
    }
}
