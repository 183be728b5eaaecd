namespace Spinneret.Game.World.Cages;

/// <summary>Holds a spider of a kind that the player lacks; freed, it joins the army.</summary>
/// <param name="walls">Each is hinged along its foot and falls towards its own forward.</param>
/// <param name="spiders">One look for each kind, in the order of preference.</param>
public sealed class SpiderCage(
    Node top, IReadOnlyList<Node> walls, IReadOnlyList<CagedSpider> spiders, ParticleEmitter rewardFX) : Cage
{
    private const float FallSeconds = 0.5f;
    private const float SinkDelay = 0.7f;
    private const float SinkSeconds = 0.3f;
    private const float SunkHeight = -0.5f;
    private const float ReleaseDelay = 1;

    private CagedSpider _cageSpider = spiders[^1];

    public SpiderType Kind => _cageSpider.Type;

    public Sprite SpiderIcon => ModelOf(_cageSpider).Icon;

    public override void OnSpawn()
    {
        base.OnSpawn();
        _cageSpider = spiders.FirstOrDefault(look => ModelOf(look).IsLocked) ?? spiders[^1];
        _cageSpider.ShowLevelOf(ModelOf(_cageSpider));
        ShowOnly(_cageSpider);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        ShowOnly(null);
        top.Active = true;
        foreach (var wall in walls)
        {
            wall.KillTweens();
            (wall.LocalRotation, wall.LocalPosition) = (Quaternion.Identity, Vector3.Zero);
        }
    }

    public override void GetReward()
    {
        top.Active = false;
        foreach (var wall in walls)
        {
            wall.RotateLocalTo(new Vector3(90, 0, 0), FallSeconds).Ease(Ease.InSine);
            wall.MoveTo(Axis.Y, SunkHeight, SinkSeconds).Delay(SinkDelay).Ease(Ease.InSine);
        }

        Run(SetFree());
    }

    /// <summary>The spider joins the army and the cage goes, without waiting for its walls to fall.</summary>
    public void LetOut()
    {
        if (Game.UnitsManager.GetSpider(Kind) is { } spider)
        {
            (spider.Node.Position, spider.Node.Rotation) = (_cageSpider.Position, _cageSpider.Node.Rotation);
            spider.SetCageSpider();
        }

        base.GetReward();
    }

    private static SpiderModel ModelOf(CagedSpider look) =>
        Game.ArmyController.SpiderModels.First(model => model.Type == look.Type);

    private void ShowOnly(CagedSpider? shown)
    {
        foreach (var look in spiders)
        {
            look.Node.Active = look == shown;
            look.ToggleLevelIcon(look == shown);
        }
    }

    private IEnumerator<Wait> SetFree()
    {
        (rewardFX.Node.Position, rewardFX.Node.Active) = (_cageSpider.Position, true);
        rewardFX.Play();
        yield return Wait.Seconds(ReleaseDelay);
        LetOut();
    }
}
