namespace Spinneret.Game.UI.Screens;

/// <summary>The root screens by their class, and which of them is current.</summary>
public sealed class ScreenManager
{
    private readonly Dictionary<Type, BaseScreen> _screens = [];

    public BaseScreen? CurrentScreen { get; private set; }

    public void RegisterScreen(BaseScreen screen, bool isCurrentScreen)
    {
        _screens.TryAdd(screen.GetType(), screen);
        if (isCurrentScreen)
            CurrentScreen = screen;

        screen.SetActive(isCurrentScreen);
    }

    public void ClearScreens() => _screens.Clear();
}
