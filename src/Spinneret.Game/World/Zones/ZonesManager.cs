namespace Spinneret.Game.World.Zones;

/// <summary>Opens the zones as the player grows, knows the standing camps, and saves and restores both.</summary>
public sealed class ZonesManager : GameComponent
{
    private const float LevelUpDelay = 5;
    private const float AnnouncementDelay = 1;
    private const float FlightSeconds = 7;
    private const float FlightFieldOfView = 85;
    private const float SecondsPerFence = 2;

    private readonly List<Camp> _camps = [];
    private readonly List<Camp> _labs = [];

    /// <summary>The first lies around the nest.</summary>
    public required IReadOnlyList<Zone> Zones { get; init; }

    /// <summary>Opened by the boss announcement.</summary>
    public required UnlockableZone MonstersZone { get; init; }

    public required float PopupTextVisibleTime { get; init; }

    /// <summary>Every placed camp; a fallen one stays for as long as it collapses.</summary>
    public IEnumerable<Camp> Camps => _camps.Concat(_labs);

    public Zone? this[ZoneType type] => Zones.FirstOrDefault(zone => zone.ZoneType == type);

    public bool IsZoneUnlocked(ZoneType type) => this[type] is { IsEnabled: true };

    /// <summary>Opens every zone that the player's level has reached.</summary>
    public void Unlock()
    {
        var due = Zones.Where(zone => zone.IsDue).ToList();
        due.ForEach(zone => zone.Unlock());
        if (due.OfType<UnlockableZone>().ToList() is [_, ..] fenced)
            Open(fenced, LevelUpDelay);
    }

    public void UnlockMonstersZone()
    {
        if (MonstersZone.IsEnabled)
            return;

        MonstersZone.Unlock();
        Open([MonstersZone], AnnouncementDelay);
    }

    public void Load(SaveData data)
    {
        // The first block is played again by a new player, so the world begins anew with it.
        var records = new QuestPosition(data.Quest.BlockID, data.Quest.QuestID) < QuestGates.AfterTutorial ? [] : data.Zones;
        foreach (var zone in Zones)
        {
            if (Array.Find(records, record => record.Type == zone.ZoneType && !record.Locked) is { } saved)
            {
                // Whatever else its record says, a zone whose fence is down must be open.
                zone.Unlock();
                (zone as UnlockableZone)?.HideFence(isLoad: true);
                (zone as MonsterZone)?.InitQueue(data.CurrentCampsType);
                zone.Load(saved, data.Time.Offline);
            }
            else if (zone.IsDue)
            {
                zone.Unlock();
                (zone as UnlockableZone)?.HideFence(isLoad: false);
            }
        }
    }

    public void SaveZones(SaveData data)
    {
        data.CurrentCampsType = this[ZoneType.Boss]!.CampsType;
        data.Zones = [.. Zones.Where(zone => zone.IsEnabled).Select(zone => zone.CastData())];
    }

    public void TutorialSpawn(CampVariant variant) => Zones[0][variant]?.SpawnCamp();

    /// <summary>Small and bonus camps are drawn together; a boss's lair is no lab.</summary>
    public Camp? GetRandomCamp(CampVariant variant) => Draw(ListOf(variant).FindAll(camp => camp is not BossCamp));

    public Camp? GetRandomCampByType(CampType type) => Draw(_camps.FindAll(camp => camp.Type == type));

    public void AddCampInList(Camp camp) => ListOf(camp.Variant).SafeAdd(camp);

    public void RemoveCampFromList(Camp camp) => ListOf(camp.Variant).SafeRemove(camp);

    protected override void OnCreate()
    {
        foreach (var (index, zone) in Zones.Index())
            zone.ID = index;

        var player = Game.PlayerModel;
        player.OnLevelUp += Unlock;
        Camp.OnDeath += RemoveCampFromList;
        WhenDestroyed(() =>
        {
            player.OnLevelUp -= Unlock;
            Camp.OnDeath -= RemoveCampFromList;
        });
    }

    // A camp stays listed through its collapse, which is no sight to be shown.
    private static Camp? Draw(List<Camp> camps)
    {
        camps.RemoveAll(camp => camp.IsDead);
        return camps is [] ? null : Rng.Pick(camps);
    }

    private List<Camp> ListOf(CampVariant variant) => variant == CampVariant.Lab ? _labs : _camps;

    private void Open(List<UnlockableZone> zones, float delay)
    {
        Game.AnalyticsWrapper.UnlockZone();
        Run(UnlockRoutine(zones, delay));
    }

    private IEnumerator<Wait> UnlockRoutine(List<UnlockableZone> zones, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var zone in zones)
        {
            if (zone.CameraPoint is { } point)
                Game.QuestManager.Tutorial.EnableTutorialCamera(point, FlightSeconds, FlightFieldOfView);
            yield return Wait.Seconds(SecondsPerFence);
            zone.HideFence(isLoad: false);
            AudioManager.Instance.PlayFxSound(SoundFxType.DestroyWall, zone.Position);
        }

        Game.GameScreen.PopUpText.ShowText(Texts.Get("NewZoneUnlocked"), PopupTextVisibleTime);
    }
}
