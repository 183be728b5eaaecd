namespace Spinneret.Game.Core.Stacks;

/// <summary>The cocoons on a carrier's back: fixed slots, filled one by one and emptied last first.</summary>
public class Stack(IReadOnlyList<StackCocoon> cocoons) : GameComponent
{
    private const int FramesBetweenThrows = 3;

    public int Count { get; private set; }

    /// <summary>How many slots are open.</summary>
    public int Capacity { get; protected set => field = Math.Clamp(value, 0, cocoons.Count); } = cocoons.Count;

    public bool IsFull => Count >= Capacity;

    public bool IsInUnloading { get; private set; }

    /// <summary>Only for a stack that is not full.</summary>
    public virtual void Add(Node origin) => cocoons[Count++].JumpToStack(origin.Position, origin.Rotation);

    /// <summary>Only for a stack that is not empty.</summary>
    public StackCocoon UnloadOneCocoon() => cocoons[--Count];

    /// <summary>Throws cocoons for as long as the barn has places; the rest stay on the back.</summary>
    public virtual void UnloadToBarn() => Unload(ThrowIntoBarn);

    /// <summary>What is carried is lost; what is already flying still lands.</summary>
    public void Clear()
    {
        while (Count > 0)
            UnloadOneCocoon().ResetCocoon();
    }

    protected override void OnDisable() => IsInUnloading = false;

    /// <param name="throwOne">Throws the top cocoon, or answers false when there is nowhere to throw it.</param>
    protected void Unload(Func<bool> throwOne)
    {
        if (!IsInUnloading)
            Run(Unloading(throwOne));
    }

    private bool ThrowIntoBarn()
    {
        if (Game.NestMediator.Barn.GetPoint() is not { } point)
            return false;

        UnloadOneCocoon().JumpToBarn(point);
        return true;
    }

    private IEnumerator<Wait> Unloading(Func<bool> throwOne)
    {
        IsInUnloading = true;
        while (Count > 0 && throwOne())
            yield return Wait.Seconds(FramesBetweenThrows * GameTime.Delta);

        IsInUnloading = false;
    }
}
