namespace Spinneret.Game.Players.Progression;

/// <summary>The player's level and size, and the one place where a parameter's value is put together.</summary>
public sealed class PlayerModel(
    PlayerTuning tuning, PlayerUpgrades upgrades, PlayerMutations mutations, StatisticsDataObject statistics,
    AnalyticsWrapper analytics) : Progress(new(tuning.ExperiencePerLevel))
{
    private const float SmallestScale = 0.8f;
    private const int LastGrowingLevel = 3;

    private int _growthSteps;

    /// <summary>Experience was lost or given back.</summary>
    public event Action? OnUpdateExperience;

    public event Action? OnAddExperience;

    /// <summary>A level was reached; its scene is yet to play.</summary>
    public event Action? OnPreLevelUp;

    /// <summary>The level-up scene has begun.</summary>
    public event Action? OnLevelUp;

    /// <summary>The level-up screen is open, so the number behind it may change.</summary>
    public event Action? OnUpdateLevelCounter;

    public PlayerTuning Tuning => tuning;

    public PlayerUpgrades Upgrades => upgrades;

    public PlayerMutations Mutations => mutations;

    public float DetectionRadius => tuning.DetectingRadius * (1 + tuning.ShapeModifier * _growthSteps);

    public Vector3 GrowScale => new(SmallestScale + tuning.ShapeModifier * _growthSteps);

    private bool IsStillGrowing => mutations.CurrentBranch is { Id: 0, Level: <= LastGrowingLevel };

    public int GetParameterValue(PlayerUpgrade.Parameter parameter) =>
        GetStarterParameter(parameter)
        + mutations.CurrentBranch.GetModifier(parameter) * mutations.CurrentBranch.Level
        + upgrades.GetUpgradeValue(parameter);

    public int GetStarterParameter(PlayerUpgrade.Parameter parameter) =>
        PlayerParameter.ValueIn(tuning.StarterParameters, parameter);

    public void AddExperience(int experience)
    {
        if (!TryGain(experience))
            return;

        statistics.AddPlayerExp(experience);
        OnAddExperience?.Invoke();
        if (!TryLevelUp())
            return;

        analytics.LevelUp(Level, "");
        OnPreLevelUp?.Invoke();
    }

    public void AddWithCheats(int experienceRate) => AddExperience(PercentOfLevel(experienceRate));

    /// <summary>Takes the death penalty, which never costs a level, and returns what it took.</summary>
    public int ResetExperience()
    {
        var loss = Math.Min((int)(tuning.DeathExpLoose * LevelSpan), Experience - MinLevelExperience);
        Experience -= loss;
        return loss;
    }

    /// <summary>
    /// Gives the penalty back. Skulls collected while the spider lay dead may have filled the last level meanwhile, and no
    /// gain goes past its end, so neither does this.
    /// </summary>
    public void ReturnExperienceAfterDeath(int experience)
    {
        var given = Experience + experience;
        Experience = IsLastLevel ? Math.Min(given, Math.Max(Experience, MaxLevelExperience)) : given;
        RaiseUpdateExperience();
    }

    public void InitModel(PlayerData data)
    {
        (Level, Experience) = (data.Level, data.Experience);
        mutations.Init(data.CurrentBranchId, data.MutationBranches);
        SetShapesValue(IsStillGrowing ? mutations.CurrentBranch.Level : LastGrowingLevel + 1);
    }

    public void Save(PlayerData data)
    {
        (data.Level, data.Experience, data.CurrentBranchId) = (Level, Experience, mutations.CurrentBranch.Id);
        data.MutationBranches = mutations.UpdateBranchesInSaves(data.MutationBranches);
        data.ParameterUpgrades = upgrades.CastParameterUpgrades();
    }

    public void SetShapesValue(int level) => _growthSteps = level - 1;

    /// <summary>Grows to the size of the base branch's level; coming back to that branch is no reason to grow again.</summary>
    public void UpgradeShapesValue()
    {
        if (IsStillGrowing && _growthSteps < mutations.CurrentBranch.Level - 1)
            _growthSteps++;
    }

    public void RaiseLevelUp() => OnLevelUp?.Invoke();

    public void RaiseUpdateExperience() => OnUpdateExperience?.Invoke();

    public void RaiseUpdateLevelCounter() => OnUpdateLevelCounter?.Invoke();
}
