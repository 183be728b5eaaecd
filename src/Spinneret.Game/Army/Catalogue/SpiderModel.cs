/*
 * Joins a kind's fixed tuning and look to its level, the only state here that changes. InitModel
 * takes the level from the saved data, IncreaseLevel raises it and tells listeners, and Save
 * writes it back. Until InitModel has run the level is 0, which reads as unlocked. Attack and
 * health are worked out from the level at each call.
 */
namespace Spinneret.Game.Army.Catalogue;

/// <summary>A kind of the army with its one piece of progress, the level: -1 while locked, 0 once unlocked.</summary>
public class SpiderModel(SpiderTuning tuning, SpiderLook look)
{
    public event Action? OnLevelUp;

    public SpiderTuning Tuning => tuning;

    public SpiderLook Look => look;

    public SpiderType Type => tuning.Type;

    public Sprite Icon => look.Icon;

    public Sprite GreyIcon => look.GreyIcon;

    public int RequiredSlots => tuning.RequiredSlots;

    public int UnlockLevel => tuning.UnlockLevel;

    public int MaxLevel => tuning.MaxLevel;

    public float Speed => tuning.Speed;

    public float HatchingTime => tuning.HatchingTime;

    public int Level { get; private set; }

    public bool IsLocked => Level < 0;

    public bool IsMaxLevel => Level >= MaxLevel;

    public string LocalizedName => Texts.Get(NameKey(Type));

    public string LocalizedDescription => Texts.Get(DescriptionKey(Type));

    public static string NameKey(SpiderType type) => $"SpiderType_{type}";

    public static string DescriptionKey(SpiderType type) => $"{type}_Description";

    /// <summary>
    /// Fight tuning alone decides the class, and CivilHuman relies on that class to find a spider's
    /// attack radius.
    /// </summary>
    public static SpiderModel For(SpiderTuning tuning, SpiderLook look) =>
        tuning.Fight is { } fight ? new SpiderFighterModel(tuning, look, fight) : new SpiderModel(tuning, look);

    /// <summary>
    /// The cast drops the fraction: a base of 10 with 2.5 a level gives 12 at level 1, and 7 while
    /// locked at -1.
    /// </summary>
    public int GetAttack() => (int)(tuning.AttackIncreaser * Level + tuning.BaseAttack);

    public int GetHealth() => (int)(tuning.HealthIncreaser * Level + tuning.BaseHealth);

    /// <summary>
    /// From -1 this is the unlock. It sets no upper bound, so callers check IsMaxLevel first.
    /// </summary>
    public void IncreaseLevel()
    {
        Level++;
        OnLevelUp?.Invoke();
    }

    public void InitModel(SpiderData data) => Level = data.KindOf(Type).Level;

    /// <summary>The hatchling only reads the warrior's record; its stale copy must not overwrite a level bought since.</summary>
    public void Save(SpiderData data)
    {
        if (Type != SpiderType.Child)
            data.KindOf(Type).Level = Level;
    }
}

public sealed class SpiderFighterModel(SpiderTuning tuning, SpiderLook look, FightTuning fight) : SpiderModel(tuning, look)
{
    public FightTuning Fight => fight;
}
