namespace Spinneret.Platform.Graphics;

/// <summary>Everything there is to draw in 3D. The platform only describes; a host with a window draws.</summary>
public sealed class RenderWorld
{
    /// <summary>The camera enabled last; without one only the interface is drawn.</summary>
    public Camera? Camera { get; internal set; }

    public Roster<Visual> Visuals { get; } = new();

    /// <summary>"_LightCamPos": the x and z on which the shadow map is centred.</summary>
    public Vector2 LightCamPos { get; set; }

    /// <summary>"_LightCamSize": how far from its centre the shadow map reaches.</summary>
    public float LightCamSize { get; set; } = 40;

    internal Roster<VirtualCamera> VirtualCameras { get; } = new();

    internal void DirectCamera()
    {
        if (Camera?.Node.Get<CameraDirector>() is { IsLive: true } director)
            director.Direct(Camera);
    }
}
