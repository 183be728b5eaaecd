namespace Spinneret.Game.UI.Screens;

/// <summary>The root screens by their class, and which of them is current.</summary>
public sealed class ScreenManager
{
    private readonly Dictionary<Type, BaseScreen> _screens = [];

    /// <summary>Raised with the screen that is being left.</summary>
    public event Action<BaseScreen>? OnScreenChange;

    public BaseScreen? CurrentScreen { get; private set; }

    public void RegisterScreen(BaseScreen screen, bool isCurrentScreen)
    {
        _screens.TryAdd(screen.GetType(), screen);
        if (isCurrentScreen)
            CurrentScreen = screen;

        screen.SetActive(isCurrentScreen);
    }

    public T? GetScreen<T>() where T : BaseScreen => _screens.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Null, with nothing changed, for an unknown screen and while the current one is in its transition.</summary>
    public T? ChangeScreen<T>(Action<T>? onShowEnd = null) where T : BaseScreen
    {
        if (GetScreen<T>() is not { } next || CurrentScreen is not { InTransition: false } left)
            return null;

        if (left.Active)
        {
            left.Hide();
            OnScreenChange?.Invoke(left);
        }

        CurrentScreen = next;
        next.Show(() => onShowEnd?.Invoke(next));
        return next;
    }

    public void ClearScreens() => _screens.Clear();
}
