namespace Spinneret.Game.World.Zones;

/// <summary>A zone behind a fence. When it opens the fence sinks, and its camps appear all at once.</summary>
public class UnlockableZone(ZoneTuning tuning, ZoneGate gate) : Zone(tuning)
{
    private const float PlateFadeSeconds = 0.3f;
    private const float SinkSeconds = 1;
    private const float SinkDepth = 2;

    private bool _hasHadItsCamps;

    public Node Fence => gate.Fence;

    public Node? CameraPoint => gate.CameraPoint;

    /// <param name="isLoad">The zone was open before, and its camps come from the save.</param>
    public void HideFence(bool isLoad)
    {
        _hasHadItsCamps |= isLoad;
        gate.LockPlate.FadeTo(0, PlateFadeSeconds).Then(() => gate.LockPlate.Node.Active = false);
        Fence.MoveTo(Axis.Y, Fence.Position.Y - SinkDepth, SinkSeconds).Ease(Ease.InSine).Delay(PlateFadeSeconds)
            .Then(() => OnFenceHidden(isLoad));
    }

    protected virtual void OnFenceHidden(bool isLoad)
    {
        Fence.Active = false;
        if (isLoad)
            return;

        _hasHadItsCamps = true;
        foreach (var variant in (CampVariant[])[CampVariant.Bonus, CampVariant.Small, CampVariant.Lab])
        {
            if (this[variant] is { } block && IsFilledOnOpening(block))
                block.SpawnAll();
        }
    }

    // The zone is saved as open seconds before its fence is down, and a load brings only the saved camps.
    protected override (int CampsCount, float RemainingTime) CastData(ZoneDataBlock block) =>
        !_hasHadItsCamps && IsFilledOnOpening(block) ? block.CastData() with { CampsCount = block.Capacity } : block.CastData();

    protected override void InitBlocks()
    {
        base.InitBlocks();
        gate.LockText?.Bind(() => Texts.Format("UnlockLevelRequired", MinLevel));
    }

    private bool IsFilledOnOpening(ZoneDataBlock block) =>
        block.CampVariant != CampVariant.Lab || (this[CampVariant.Small] ?? this[CampVariant.Bonus]) is null;
}
