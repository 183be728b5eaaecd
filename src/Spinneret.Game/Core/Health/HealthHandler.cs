namespace Spinneret.Game.Core.Health;

/// <summary>Health with its regeneration, its blink and its bar. Once dead it ignores every change until it is reset.</summary>
public class HealthHandler : GameComponent
{
    private const float BarGlide = 5;
    private const float HealEffectSeconds = 2;

    private readonly DamageBlink _blink = new();
    private float _timeAfterDamage;
    private bool _isSmoothMovementEnabled = true;

    // Whether the bar's node is switched on, which only this handler does. A crowd's handlers ask every frame, and the
    // answer kept here spares each of them a visit to its bar.
    private bool _barShown;

    // Likewise whether the blink is under way, so that a handler at rest leaves its blink alone.
    private bool _isBlinking;

    public event Action? OnDeath;

    public event Action? OnHealthChanged;

    /// <summary><see cref="IsDead"/> turned, whichever way and by whatever change.</summary>
    public event Action? LifeChanged;

    public int MaxHealth { get; set; }

    /// <summary>Health regained in every <see cref="HealDelay"/>.</summary>
    public float Heal { get; set; }

    public float HealDelay { get; init; } = 1;

    /// <summary>Seconds without damage after which healing is <see cref="HealBoostModifier"/> times as fast.</summary>
    public float HealBoostTime { get; init; } = 15;

    public float HealBoostModifier { get; init; } = 5;

    /// <summary>Built without a parent; the handler hangs it into the interface and keeps it over its owner.</summary>
    public HealthBar? Bar { get; init; }

    /// <summary>What the bar follows, if not this node.</summary>
    public Node? FollowTarget { get; init; }

    /// <summary>How far above that the bar stands, in world units.</summary>
    public float BarHeight { get; init; }

    public Vector2 FollowOffset { get; init; } = new(0, 20);

    public bool VisibleWhenFull { get; init; }

    /// <summary>
    /// What stands beside the bar, a strength number or level marks, shows all the owner's life; the bar itself as usual.
    /// </summary>
    public bool KeepsMarks { get; init; }

    public UpdateMode UpdateMode { get; init; } = UpdateMode.AfterFrame;

    public bool SmoothMovement { get; init; }

    public Node? HealFX { get; init; }

    public IReadOnlyList<Visual> BlinkMeshes { get; init; } = [];

    public IReadOnlyList<Material> BlinkMaterials { get; init; } = [];

    public Color BlinkColor { get; init; } = Color.White;

    /// <summary>Blinks on the emission, which leaves the base colour free for a tint.</summary>
    public bool IsEmissionMode { get; init; } = true;

    public int Health => Scalar.Round(ExactHealth);

    public float ExactHealth
    {
        get;
        protected set
        {
            var wasDead = IsDead;
            field = value;
            if (IsDead != wasDead)
                LifeChanged?.Invoke();
        }
    }

    public bool IsFull => ExactHealth >= MaxHealth;

    public bool IsDead => ExactHealth <= 0;

    protected bool IsLow => ExactHealth <= MaxHealth / 3f;

    protected bool IsBarWanted => !IsDead && (!IsFull || VisibleWhenFull);

    // Nearly every handler moves its bar after the frame, and a crowd of them called at each step for nothing adds up.
    protected override bool StepsWithPhysics => UpdateMode == UpdateMode.PhysicsStep;

    public virtual void ChangeHealth(float delta)
    {
        if (IsDead)
            return;

        ExactHealth += delta;
        OnHealthChanged?.Invoke();
        if (delta < 0)
        {
            _timeAfterDamage = 0;
            _blink.Play();
            _isBlinking = true;
        }

        if (IsFull)
            ExactHealth = MaxHealth;
        else if (IsDead)
            OnDeath?.Invoke();

        RefreshBar();
    }

    /// <summary>Takes all that is left, which rounded <see cref="Health"/> may not be.</summary>
    public void Kill() => ChangeHealth(-ExactHealth);

    /// <summary>Sets the health without a blink or an event.</summary>
    public void SetHealth(float value)
    {
        ExactHealth = value;
        RefreshBar();
    }

    public void ResetHealth() => SetHealth(MaxHealth);

    public void SetMaxHealth(int value)
    {
        MaxHealth = value;
        RefreshBar();
    }

    public void IncreaseMaxHealth(int amount) => SetMaxHealth(MaxHealth + amount);

    public void UpgradeHeal(int amount) => Heal += amount;

    public virtual void ToggleHealFX(bool on) => HealFX?.Active = on;

    public void ShowFXOneTime() => Run(FXRoutine());

    /// <summary>Notes the colours at rest; call it again after the materials have been swapped.</summary>
    public void BlinkInit()
    {
        _blink.Record(this);
        _isBlinking = false;
    }

    public void DisableSmoothMovement() => _isSmoothMovementEnabled = false;

    public void EnableSmoothMovement() => _isSmoothMovementEnabled = true;

    protected override void OnCreate()
    {
        ResetHealth();
        BlinkInit();
        if (Bar is not null)
        {
            Bar.Node.Name += $" {Node.Name}";
            (Bar.Node.Active, _barShown) = (false, false);
            Game.UIManager.HPContainer.AddChild(Bar.Node);
        }

        if (!SmoothMovement)
            return;

        // A gliding bar would trail across the screen while the camera flies.
        Tutorial.OnTutorialCameraFlyStart.AddListener(DisableSmoothMovement);
        Tutorial.OnTutorialCameraFlyEnd.AddListener(EnableSmoothMovement);
        WhenDestroyed(() =>
        {
            Tutorial.OnTutorialCameraFlyStart.RemoveListener(DisableSmoothMovement);
            Tutorial.OnTutorialCameraFlyEnd.RemoveListener(EnableSmoothMovement);
        });
    }

    protected override void OnFrame()
    {
        if (_isBlinking)
            _isBlinking = _blink.Advance(GameTime.Delta);

        ToggleVisibility();
        MoveBar(UpdateMode.Frame);
        if (Heal <= 0)
            return;

        _timeAfterDamage += GameTime.Delta;
        ChangeHealth(Heal * (_timeAfterDamage >= HealBoostTime ? HealBoostModifier : 1) * GameTime.Delta / HealDelay);
    }

    protected override void OnAfterFrame() => MoveBar(UpdateMode.AfterFrame);

    protected override void OnPhysicsStep() => MoveBar(UpdateMode.PhysicsStep);

    protected override void OnDisable()
    {
        _blink.Finish();
        _isBlinking = false;
        _barShown = false;
        Bar?.Node.Active = false;
        HealFX?.Active = false;
    }

    protected virtual void ToggleVisibility()
    {
        ShowBar(KeepsMarks ? !IsDead : IsBarWanted);
        if (KeepsMarks)
            Bar?.ToggleVisibility(IsBarWanted);
    }

    protected virtual IEnumerator<Wait> FXRoutine()
    {
        HealFX?.Active = true;
        yield return Wait.Seconds(HealEffectSeconds);
        HealFX?.Active = false;
    }

    protected virtual void RefreshBar() => Bar?.UpdateBar(ExactHealth / MaxHealth, IsLow ? Color.Red : Color.Green);

    protected void ShowBar(bool shown)
    {
        if (Bar is null || _barShown == shown)
            return;

        Bar.Node.Active = _barShown = shown;
        Bar.Box.AnchoredPosition = BarTarget();
    }

    private Vector2 BarTarget() =>
        Game.UIManager.WorldToCanvasPosition((FollowTarget ?? Node).Position + Vectors.Up * BarHeight) + FollowOffset;

    private void MoveBar(UpdateMode moment)
    {
        if (moment != UpdateMode || !_barShown || Bar is null)
            return;

        var share = SmoothMovement && _isSmoothMovementEnabled ? Scalar.Clamp01(BarGlide * GameTime.Delta) : 1;
        Bar.Box.AnchoredPosition = Vector2.Round(Vector2.Lerp(Bar.Box.AnchoredPosition, BarTarget(), share));
    }
}
