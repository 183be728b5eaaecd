namespace Spinneret.Game.Army.Spawners;

/// <summary>Sends raiders to the barn during the player's middle levels, and whenever a boss lives.</summary>
public sealed class RaiderSpawner(CampType type, float raiderCooldown) : MonsterSpawner(type)
{
    private const float FirstRaidSeconds = 60;
    private const int FromLevel = 4;
    private const int ToLevel = 7;

    private readonly Timer _timer = new(FirstRaidSeconds);
    private bool _isBossAlive;

    public void SetType(CampType campType) => Type = campType;

    public override void Spawn()
    {
        Place<ScorpionRaider, BeetleRaider>(UnitsCount);
        if (_timer.Duration < raiderCooldown)
            _timer.Reset(raiderCooldown);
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
    }

    private void OnBossChanged(Boss boss) => _isBossAlive = !boss.IsDead;
}
