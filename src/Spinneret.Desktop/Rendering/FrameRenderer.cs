using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Rendering;

/// <summary>Draws a stage: the world, the canvases that stand in it, and the interface over both.</summary>
internal sealed class FrameRenderer
{
    private readonly MeshStore _meshes = new();
    private readonly Lazy<ShotPainter> _quick;
    private readonly Lazy<ShotPainter> _smooth;
    private readonly InterfaceRenderer _interface;
    private readonly Shot _shot;
    private readonly Rehearsal _rehearsal;
    private readonly Foretaste _foretaste;
    private readonly PortraitStudio _studio;

    public FrameRenderer(string contentFolder)
    {
        var shaders = Path.Combine(contentFolder, "shaders");
        _quick = new(() => new(shaders, smooth: false, Counts));
        _smooth = new(() => new(shaders, smooth: true, Counts));
        _shot = new(_meshes, TextureOf);
        _studio = new(new(_meshes, TextureOf), _smooth);
        _rehearsal = new(_shot, _quick, _smooth, _studio);
        _foretaste = new(_meshes, TextureOf);
        _interface = new(contentFolder, _studio.Photograph, Counts);
    }

    public DrawCounts Counts { get; } = new();

    public void Draw(Stage stage, Target target, bool smooth)
    {
        _interface.Prepare(stage, target.Height);
        DrawWorld(stage, target, smooth);
        _interface.DrawOverlay();
        _meshes.EndFrame();

        // The portraits that a page left for the next frames share the film that is already up.
        if (!_interface.PortraitsWaiting)
            _studio.PutAway();
    }

    /// <summary>The last frame left some portraits out; they come in the next frames.</summary>
    public bool PortraitsWaiting => _interface.PortraitsWaiting;

    private void DrawWorld(Stage stage, Target target, bool smooth)
    {
        var world = stage.Graphics;
        if (world.Camera is not { } camera)
        {
            if (!_rehearsal.IsDone)
                _rehearsal.Step(target);
            else
                _foretaste.Step(stage.Scenes);

            Counts.Reset();
            target.BindAndClear(Color.Black);
            return;
        }

        stage.Animation.PoseForDrawing(camera);
        var sun = new Sun(Sun.OverTheWorld, world.LightCamPos, world.LightCamSize);
        _shot.Begin(Eye.Of(camera, (float)target.Width / target.Height), sun);
        foreach (var visual in world.Visuals)
            _shot.Add(visual);

        foreach (var emitter in stage.Animation.Emitters)
            _shot.Add(emitter);

        // Not earlier: a portrait that is taken once is no part of what a frame costs.
        Counts.Reset();
        (smooth ? _smooth : _quick).Value.Paint(_shot, target, camera.Background);
        _interface.DrawWorld(_shot.Eye.ViewProjection);
    }

    private uint TextureOf(Sprite sprite) => _interface.TextureOf(sprite).Id;
}
