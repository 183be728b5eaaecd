namespace Spinneret.Game.World.Defences;

/// <summary>A spot where something is built by standing in it. Its ring fades in as the player comes near.</summary>
public sealed class FillingZone : GameComponent
{
    private readonly Timer _timer = new(1) { IsRunning = false };

    public event Action? OnFilled;

    public enum ZoneType
    {
        Web,
        Tower,
        Ovipositor,
    }

    public required ZoneType Type { get; init; }

    public required RadialSlider Progress { get; init; }

    public required float BuildingTime { get; init; }

    /// <summary>A squared distance.</summary>
    public required float VisibilityDistance { get; init; }

    /// <summary>The ring's alpha with the player at its centre.</summary>
    public float AlphaCoefficient { get; init; } = 0.7f;

    public bool IsFilled { get; private set; }

    public float ProgressValue => _timer.Elapsed / _timer.Duration;

    public bool Unlocked => Game.QuestManager.IDPair >= QuestGates.AfterTutorial;

    /// <summary>A timer that already runs keeps its progress.</summary>
    public void StartTimer(float duration)
    {
        if (!_timer.IsRunning)
            _timer.Reset(duration);
    }

    public void StopTimer()
    {
        IsFilled = false;
        _timer.Reset(BuildingTime);
        _timer.Stop();
    }

    protected override void OnCreate()
    {
        _timer.OnElapsed += OnElapsed;
        Progress.SetAlpha(0);
    }

    protected override void OnFrame()
    {
        if (!Unlocked)
            return;

        _timer.Update(withReset: true);
        Progress.SetValue(ProgressValue);
        Progress.SetAlpha(Scalar.Clamp01(AlphaCoefficient - Node.GetSqrDistance(Game.Player.Position) / VisibilityDistance));
    }

    private void OnElapsed()
    {
        IsFilled = true;
        OnFilled?.Invoke();
    }
}
