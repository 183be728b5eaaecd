namespace Spinneret.Game.Core.Events;

/// <summary>The hub through which play is reported to the quests, the tutorial and the advertisement schedule.</summary>
public sealed class EventsManager
{
    public delegate void ActionWithParam(object param);

    /// <summary>A human died, a camp fell, a hatchling transformed, a pick-up was collected or an area was bought.</summary>
    public event ActionWithParam? OnActionWithParam;

    public event Action? OnCocoonWrapped;

    public event Action? OnBarnFilled;

    public event Action? OnHoleFilled;

    public event Action? OnEggPlanted;

    public event Action? OnUpgradeWindowOpened;

    public event Action? OnSpidersWindowClosed;

    public event Action? OnTowerBuilt;

    public event Action<Vector3>? OnShowTutorialHand;

    public event Action? OnHideTutorialHand;

    public event Action<bool>? OnPauseGame;

    public void RaiseActionWithParam(object param) => OnActionWithParam?.Invoke(param);

    public void WrapCocoon() => OnCocoonWrapped?.Invoke();

    public void FillBarn() => OnBarnFilled?.Invoke();

    public void FillHole() => OnHoleFilled?.Invoke();

    public void PlantEgg() => OnEggPlanted?.Invoke();

    public void OpenUpgradeWindow() => OnUpgradeWindowOpened?.Invoke();

    public void CloseSpidersWindow() => OnSpidersWindowClosed?.Invoke();

    public void BuildTower() => OnTowerBuilt?.Invoke();

    public void ShowTutorialHand(Vector3 position) => OnShowTutorialHand?.Invoke(position);

    public void HideTutorialHand() => OnHideTutorialHand?.Invoke();

    public void PauseGame(bool pause) => OnPauseGame?.Invoke(pause);
}
