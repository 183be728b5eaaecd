namespace Spinneret.Game.Army.Spawners;

/// <summary>
/// Sends raiders to the barn during the player's middle levels, and whenever a boss lives. One group is out at a time, and
/// those of it that find nothing to steal give up and go home.
/// </summary>
public sealed class RaiderSpawner(CampType type, float raiderCooldown, float giveUpSeconds) : MonsterSpawner(type)
{
    private const float FirstRaidSeconds = 60;
    private const int FromLevel = 4;
    private const int ToLevel = 7;

    private readonly Timer _timer = new(FirstRaidSeconds);
    private readonly List<Monster> _group = [];
    private float _groupSeconds;
    private bool _isBossAlive;

    public void SetType(CampType campType) => Type = campType;

    public override void Spawn()
    {
        if (_timer.Duration < raiderCooldown)
            _timer.Reset(raiderCooldown);

        if (_group.Count > 0)
            return;

        _groupSeconds = 0;
        Place<ScorpionRaider, BeetleRaider>(UnitsCount, _group);
    }

    protected override void OnCreate()
    {
        _timer.OnElapsed += Spawn;
        Boss.OnSpawned += OnBossChanged;
        Boss.OnDead += OnBossChanged;
        WhenDestroyed(() =>
        {
            Boss.OnSpawned -= OnBossChanged;
            Boss.OnDead -= OnBossChanged;
        });
    }

    protected override void OnFrame()
    {
        if (_isBossAlive || Game.PlayerModel.Level is >= FromLevel and <= ToLevel)
            _timer.Update(withReset: true);

        // A raider is out until it dies or reaches home; a pooled one may come back for a later group.
        _group.RemoveAll(raider => !raider.IsLive || raider.IsDead);
        if (_group.Count == 0 || (_groupSeconds += GameTime.Delta) < giveUpSeconds)
            return;

        foreach (var raider in _group)
            ((Raider)raider).GiveUp();
    }

    private void OnBossChanged(Boss boss) => _isBossAlive = !boss.IsDead;
}
