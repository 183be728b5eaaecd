/*
 * Builds the services of a run and drives them in a fixed order each frame: scene requests, input,
 * posted work, physics, frame callbacks, routines and tweens, then camera, sound and the
 * destruction of doomed nodes. The constructor makes this stage the current one and resets the
 * shared clock, random numbers and log sink. Quit tells the components before it destroys their
 * scenes, while Dispose only tears down.
 */
namespace Spinneret.Platform.Scenes;

/// <summary>One run of a game: its scenes, its services and its frame. A process holds one stage at a time.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>
    /// Frame time not yet used up by physics; less than one step remains after each frame.
    /// </summary>
    private float _unsteppedTime;

    /// <summary>The first of the scenes is loaded by the first frame.</summary>
    public Stage(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        Current = this;
        SolverWarmUp.Begin();
        Host = host;
        Log.Sink = host.Log;
        GameTime.Reset();
        Rng.Seed(host.Seed);
        Keyboard = new(host.DeveloperMode);
        Preferences = new(host.DataFolder, host.Clock);
        Controls = new(Pointer);
        Localization.Changed += Controls.RereadTexts;
        Mixer = new(host.Audio);
        Publisher = new(host);
        Scenes = new(scenes, Lifecycle);
        // Only queues the request; the scene is built when the first RunFrame advances the
        // director.
        Scenes.Load(0);
    }

    public static Stage Current { get; private set; } = null!;

    public Host Host { get; }

    public SceneDirector Scenes { get; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; }

    public Screen Screen { get; } = new();

    public RenderWorld Graphics { get; } = new();

    public AnimationWorld Animation { get; } = new();

    public Preferences Preferences { get; }

    public Localizer Localization { get; } = new();

    public ControlSystem Controls { get; }

    public Mixer Mixer { get; }

    public PublisherServices Publisher { get; }

    public Inbox Inbox { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    public void RunFrame(float seconds)
    {
        GameTime.Advance(seconds);
        Scenes.Advance();

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Controls.DispatchPointer();

        Inbox.RunPosted();
        Publisher.Advance();

        // Comes after scenes are activated and input is dispatched, so what those add is started
        // before its first physics step or frame callback.
        Lifecycle.StartPending();
        StepPhysics();

        Lifecycle.CallAll(Callback.Frame);
        Routines.ResumeForFrame();
        Tweens.Advance();
        Navigation.Advance();
        Animation.Advance();

        Lifecycle.CallAll(Callback.AfterFrame);
        Graphics.DirectCamera();
        Mixer.Advance();

        Controls.EndFrame(Graphics.Camera);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>The window lost the focus or was minimised.</summary>
    public void Suspend()
    {
        TellAll(Callback.Suspend);
        Publisher.Analytics.Flush();
        Preferences.Flush();
    }

    /// <summary>Closes the game as a player would: everything gets to save before it ends.</summary>
    public void Quit()
    {
        Publisher.Ads.SettleBeforeQuit();
        TellAll(Callback.Quit);
        Scenes.DestroyAll();
        // Flushed after the quit callbacks and the teardown, so that what they record or set still
        // reaches the disk.
        Publisher.Analytics.Flush();
        Preferences.Flush();
    }

    /// <summary>Ends whatever is left without saving.</summary>
    public void Dispose()
    {
        Scenes.DestroyAll();
        Physics.Solver.Dispose();
    }

    private void StepPhysics()
    {
        // Step callbacks and routines read the step length from GameTime.Delta, so the frame's own
        // value is kept here and put back afterwards.
        var frameTime = GameTime.Delta;
        GameTime.Delta = GameTime.PhysicsStep;
        // If a step were 0.02 s, a frame of 0.05 s would run two steps and carry 0.01 s over,
        // giving an interpolation of 0.5 below. A short frame may run none.
        for (_unsteppedTime += frameTime; _unsteppedTime >= GameTime.PhysicsStep; _unsteppedTime -= GameTime.PhysicsStep)
        {
            Lifecycle.CallAll(Callback.PhysicsStep);
            Physics.Step();
            Routines.ResumeForPhysicsStep();
        }

        GameTime.Delta = frameTime;
        Physics.Solver.Interpolate(_unsteppedTime / GameTime.PhysicsStep);
    }

    private void TellAll(Callback callback)
    {
        // Collected into a list first, because a callback may change the tree. Inactive components
        // are told too.
        foreach (var component in Scenes.TopNodes.SelectMany(node => node.GetAllBelow<Component>()).ToList())
            component.Call(callback);
    }
}
