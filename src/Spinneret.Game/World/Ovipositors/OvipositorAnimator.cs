namespace Spinneret.Game.World.Ovipositors;

/// <summary>Moves the ovipositor bone by bone: it sways, rises, bends over a haven and opens its lips.</summary>
public sealed class OvipositorAnimator : Component
{
    public const float StandingHeight = -5;
    public const float LayingHeight = -1;

    private const float TiltAngle = 190;
    private const float ClosePosition = 0.3f;
    private const float CloseHeight = 1.4f;
    private const float OpenPosition = 1;
    private const float OpenHeight = 0.9f;
    private const float OpenAngle = 50;
    private const float BandStart = -1.1f;
    private const float BandEnd = 1.2f;
    private const float BandDelay = 0.2f;
    private const float LingerSeconds = 0.3f;
    private const float RiseDelay = 0.5f;
    private const float RiseSeconds = 3;
    private const float DustSeconds = 1;

    private static readonly Vector3 s_headPower = new(1, 2, 2);

    private readonly List<OvipositorBoneData> _bonesData = [];

    public required Node Body { get; init; }

    /// <summary>From the base to the tip, each the child of the one before.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    public required Node HeadBone { get; init; }

    /// <summary>Each lies off the head's x and z axes, and opens towards its hint.</summary>
    public required IReadOnlyList<(Node Lip, Node Hint)> Lips { get; init; }

    /// <summary>The rings of the body, each with where it lies between the base (-1) and the tip (1).</summary>
    public required IReadOnlyList<(Material Material, float Along)> Skin { get; init; }

    public required ParticleEmitter GroundFX { get; init; }

    public float TiltDuration { get; init; } = 2;

    /// <summary>Seconds in which the lips open or close.</summary>
    public float AnimationDuration { get; init; } = 2;

    public int IdleAnimStartBoneIndex { get; init; } = 6;

    /// <summary>Of the sway, in radians a second.</summary>
    public Vector3 Speed { get; init; } = new(2);

    /// <summary>Of the sway, in degrees.</summary>
    public Vector3 Power { get; init; } = new(5);

    public bool IsInPlanting { get; private set; }

    public float PlantingDuration => 3 * TiltDuration + LingerSeconds;

    /// <summary>Lays an egg at a place on the ground; the action runs at the moment that it drops.</summary>
    public void PlantingAnimation(float x, float z, Action planting) => Run(Plant(new(x, Position.Y, z), planting));

    public void Purchasing(bool withAnimation)
    {
        if (withAnimation)
            Run(Rise());
        else
            Body.LocalPosition = Body.LocalPosition with { Y = StandingHeight };
    }

    protected override void OnCreate()
    {
        MoveBand(BandStart);
        _bonesData.AddRange(Bones.Select((bone, i) => new OvipositorBoneData(bone, i, Vector3.One)));
        _bonesData.Add(new(HeadBone, Bones.Count, s_headPower));
        CloseLips();
    }

    protected override void OnFrame()
    {
        if (IsInPlanting)
            return;

        for (var i = IdleAnimStartBoneIndex; i < _bonesData.Count; i++)
            _bonesData[i].Sway(Speed, Power);
    }

    private static Vector3 LipPlace(Node lip, float outwards, float height) =>
        new(MathF.CopySign(outwards, lip.LocalPosition.X), height, MathF.CopySign(outwards, lip.LocalPosition.Z));

    // The dust keeps its own time, because a first egg may cut the rise short.
    private IEnumerator<Wait> Rise()
    {
        GroundFX.Node.Active = true;
        Body.MoveLocalTo(Axis.Y, StandingHeight, RiseSeconds).Delay(RiseDelay);
        yield return Wait.Seconds(RiseDelay + RiseSeconds);

        GroundFX.Stop();
        yield return Wait.Seconds(DustSeconds);
        GroundFX.Node.Active = false;
    }

    private IEnumerator<Wait> Plant(Vector3 target, Action planting)
    {
        IsInPlanting = true;
        Tilt(target - Position);
        OpenLips();
        yield return Wait.Seconds(TiltDuration);

        planting();
        yield return Wait.Seconds(LingerSeconds);

        MoveBody(StandingHeight, 2 * TiltDuration).Then(() => IsInPlanting = false);
        for (var i = 0; i < Bones.Count; i++)
            Bones[i].RotateLocalTo(_bonesData[i].Pose, TiltDuration);

        CloseLips();
    }

    private void Tilt(Vector3 direction)
    {
        MoveBody(LayingHeight, TiltDuration / 2);
        var axis = Vector3.Cross(direction, -Vectors.Up).Normalized();
        for (var i = 0; i < Bones.Count; i++)
        {
            var bent = Rotations.About(axis, TiltAngle * i / Bones.Count) * Bones[i].Rotation;
            Bones[i].RotateTo(bent, TiltDuration).Ease(Ease.InSine);
        }

        MoveBand(BandStart);
        Tween.Value(this, BandStart, BandEnd, TiltDuration, MoveBand).Delay(BandDelay).Ease(Ease.Linear);
    }

    private Tween MoveBody(float height, float seconds)
    {
        Body.KillTweens();
        return Body.MoveLocalTo(Axis.Y, height, seconds);
    }

    private void MoveBand(float position)
    {
        foreach (var (material, along) in Skin)
            material.BandPosition = position - along;
    }

    private void OpenLips()
    {
        foreach (var (lip, hint) in Lips)
        {
            var axis = Vector3.Cross(Vectors.Up, lip.ToLocal(hint.Position)).Normalized();
            lip.KillTweens();
            lip.MoveLocalTo(LipPlace(lip, OpenPosition, OpenHeight), AnimationDuration).Ease(Ease.InOutSine);
            lip.RotateLocalTo(Rotations.About(axis, OpenAngle), AnimationDuration);
        }
    }

    private void CloseLips()
    {
        foreach (var (lip, _) in Lips)
        {
            lip.KillTweens();
            lip.MoveLocalTo(LipPlace(lip, ClosePosition, CloseHeight), AnimationDuration).Ease(Ease.OutSine);
            lip.RotateLocalTo(Quaternion.Identity, AnimationDuration);
        }
    }
}
