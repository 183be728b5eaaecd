namespace Spinneret.Game.World.Eggs;

/// <summary>The place of one egg, on the floor or by the ovipositor.</summary>
public sealed class HavenWrapper(Egg egg) : Component
{
    // An egg is still whole for a moment after its countdown ends, and a saved time of 0 means no egg.
    private const float LeastSavedSeconds = 0.1f;

    public Egg Egg => egg;

    /// <summary>In use, from the laying until the shell has been cleared away.</summary>
    public bool IsActive { get; private set; }

    public void SpawnEgg(bool occupyPlaceInArmy)
    {
        if (IsActive)
            return;

        IsActive = true;
        egg.Node.Active = true;
        egg.Enable(occupyPlaceInArmy);
    }

    public void Disable() => IsActive = false;

    /// <summary>Moves a growing egg here from another haven; an empty shell stays behind.</summary>
    public void TakeEggFrom(HavenWrapper source)
    {
        if (!source.Egg.IsGrowing)
            return;

        source.Egg.Disable();
        source.Disable();
        egg.TargetSpider = source.Egg.TargetSpider;
        SpawnEgg(occupyPlaceInArmy: true);
        egg.Clone(source.Egg);
    }

    public EggData CastData(int id) => new()
    {
        Id = id,
        Active = egg.IsGrowing,
        Time = egg.IsGrowing ? Math.Max(egg.Cooldown, LeastSavedSeconds) : 0,
        Type = egg.TargetSpider?.Type ?? default,
    };

    public void Load(EggData entry)
    {
        if (!entry.Active)
            return;

        egg.Load(entry);
        SpawnEgg(occupyPlaceInArmy: true);
        egg.SetCooldown(entry.Time);
    }

    protected override void OnCreate()
    {
        egg.Node.Active = false;
        egg.OnDisabled += Disable;
    }
}
