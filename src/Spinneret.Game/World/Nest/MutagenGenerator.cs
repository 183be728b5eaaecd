namespace Spinneret.Game.World.Nest;

/// <param name="Cooldown">Seconds from collecting one mutagen to the next drop.</param>
public sealed record GeneratorTuning(float Cooldown, float LightMinimumPower, float LightMaximumPower);

/// <summary>Brews one mutagen at a time, also while the game is closed; collecting it starts the next.</summary>
public sealed class MutagenGenerator(
    GeneratorTuning tuning, MutagenProvider provider, Node dropPoint, Label timerText, Material light) : GameComponent
{
    private const float DropDelay = 2;

    private readonly ClockLabel _clock = new(timerText);
    private Mutagen? _mutagen;
    private bool _isDropping;

    /// <summary>The generator's own mutagen was collected.</summary>
    public static event Action? OnPickedUp;

    /// <summary>Seconds left; below zero until the quests allow drops.</summary>
    public float Time { get; private set; }

    public Node DropPoint => dropPoint;

    /// <summary>Ignored while a mutagen is on its way or still lies there.</summary>
    public void Drop(float delay)
    {
        if (_isDropping || _mutagen is not null)
            return;

        (Time, timerText.Node.Active, _isDropping) = (0, false, true);
        Run(Dropping(delay));
    }

    public void Save(TimeData data) => data.Generator = Time;

    public void Load(TimeData data)
    {
        if (TimeData.Since(data.Offline) is not { } away)
            return;

        Time = data.Generator - (float)away.TotalSeconds;
        timerText.Node.Active = Time > 0;
        _clock.Show(Time);
    }

    protected override void OnCreate()
    {
        timerText.Node.Active = false;
        Mutagen.OnPickedUp += Restart;
        WhenDestroyed(() => Mutagen.OnPickedUp -= Restart);
    }

    protected override void OnFrame()
    {
        if (_mutagen is null && !_isDropping && Game.QuestManager.IsQuestslineInitalized)
            CountDown();

        var charge = _mutagen is null ? 1 - Time / tuning.Cooldown : 0;
        light.Power = Scalar.Lerp(tuning.LightMinimumPower, tuning.LightMaximumPower, charge);
    }

    private void CountDown()
    {
        _clock.Show(Time -= GameTime.Delta);
        if (Time <= 0 && Game.QuestManager.IDPair >= QuestGates.Mutagen)
            Drop(DropDelay);
    }

    private IEnumerator<Wait> Dropping(float delay)
    {
        while (!Game.Initialized)
            yield return Wait.Frame;

        yield return Wait.Seconds(delay);
        (_mutagen, _isDropping) = (provider.GenerateToPoint(dropPoint.Position), false);
    }

    private void Restart(Mutagen collected)
    {
        if (collected != _mutagen)
            return;

        (_mutagen, Time, timerText.Node.Active) = (null, tuning.Cooldown, true);
        _clock.Show(Time);
        OnPickedUp?.Invoke();
    }
}
