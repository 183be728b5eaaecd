using System.Text.Json.Nodes;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>
/// A battle around the player in the real scene, without a window. Between frames the fallen are replaced and the pick-ups
/// brought back to their number; the bodies are left lying, as in play.
/// </summary>
public sealed class StagedFight(Session session, int scale)
{
    private const int Spiders = 60;
    private const int Humans = 200;
    private const int Pickups = 300;

    /// <summary>More than a frame's blows can take.</summary>
    private const int PlayerHealth = 100_000;

    /// <summary>Longer than a body lies, so that the field is as full of them as it will get.</summary>
    private const float WarmUpSeconds = 70;
    private const float MeasuredSeconds = 60;

    private static readonly Vector3 s_field = new(22, 0, 10);
    private static readonly HumanType[] s_humanKinds = Enum.GetValues<HumanType>();
    private static readonly SpiderType[] s_spiderKinds =
    [
        SpiderType.Warrior, SpiderType.Knight, SpiderType.Shooter, SpiderType.Warrior, SpiderType.Worker,
        SpiderType.Warlord, SpiderType.Shooter, SpiderType.ScorpionRecruit, SpiderType.Warrior, SpiderType.BeetleRecruit,
    ];

    private readonly List<Spider> _spiders = [];
    private readonly List<Human> _humans = [];
    private readonly Prompts _prompts = new(session, new(session));
    private int _spidersSent;
    private int _humansSent;

    private static GameManager Game => GameManager.Instance;

    public void Measure(JsonObject report)
    {
        // With the chain done and no level left to gain, little comes up to pause the fight; paused frames are not counted.
        var tuning = session.Game.Tuning;
        var save = StagedSave.Late(tuning, tuning.Quests.All.Count(), tuning.Player.ExperiencePerLevel.Length);
        var bones = tuning.Branches[0].BonesPerLevel;
        save.Player.MutationBranches = [new() { Level = bones.Length, Experience = bones[^1] }];
        session.StartFrom(save);
        session.Stage.Publisher.Ads.Interstitials.Available = false;
        session.PutPlayer(s_field);
        _spiders.AddRange(Game.UnitsManager.SpidersController.Units.OfType<Spider>());
        Fight(WarmUpSeconds);

        var (spidersBefore, humansBefore) = (_spidersSent, _humansSent);
        using var meter = new FrameMeter(session) { SkipsPauses = true };
        Fight(MeasuredSeconds);
        meter.Report(report);
        (report["spidersFallen"], report["humansFallen"]) = (_spidersSent - spidersBefore, _humansSent - humansBefore);
        report["bodiesLying"] = Game.UnitsManager.HumansController.DeadHumans.UnitsCount;
    }

    private static Vector3 Somewhere(float nearest, float farthest) => s_field.GetPointInRandomRadius(Rng.Angle, nearest, farthest);

    private static ProviderItem TakePickup() => Rng.Range(0, 3) switch
    {
        0 => PoolManager.Instance.GetItem<Meat>(PoolType.Pickup)!,
        1 => PoolManager.Instance.GetItem<Bone>(PoolType.Pickup)!,
        _ => PoolManager.Instance.GetItem<Skull>(PoolType.Pickup)!,
    };

    private void Fight(float seconds)
    {
        for (var end = session.Seconds + seconds; session.Seconds < end; session.RunFrame())
        {
            session.RunUntil(() => !Game.GamePaused || !_prompts.Answer(), "the fight to go on");
            Game.Player.Health.SetMaxHealth(PlayerHealth);
            Game.Player.Health.ResetHealth();
            Reinforce();
            EvenOutPickups();
        }
    }

    private void Reinforce()
    {
        _spiders.RemoveAll(spider => spider.IsDead);
        while (_spiders.Count < Spiders * scale)
            _spiders.Add(session.PutSpider(s_spiderKinds[_spidersSent++ % s_spiderKinds.Length], Somewhere(1, 7)));

        _humans.RemoveAll(human => human.IsDead);
        while (_humans.Count < Humans * scale)
            _humans.Add(session.PutHuman(s_humanKinds[_humansSent++ % s_humanKinds.Length], Somewhere(9, 18), isPreset: false));
    }

    private void EvenOutPickups()
    {
        var about = session.PickupsAbout().ToList();
        foreach (var surplus in about.Where(item => item.IsCanBePickedUp).Take(about.Count - Pickups * scale))
            surplus.Release();

        for (var count = about.Count; count < Pickups * scale; count++)
            TakePickup().JumpFromProvider(Somewhere(2, 16), Somewhere(2, 16));
    }
}
