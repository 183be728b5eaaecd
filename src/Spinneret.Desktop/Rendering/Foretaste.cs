namespace Spinneret.Desktop.Rendering;

/// <summary>
/// While a built scene waits behind the loading bar, hands the driver the meshes and pictures of what will be in view when it
/// opens, a few a frame. Left to the frame in which the world appears, the uploads took a sixth of it in software.
/// </summary>
internal sealed class Foretaste(MeshStore meshes, Func<Sprite, uint> textureOf)
{
    // A mesh costs the driver about two milliseconds in software.
    private const int MeshesAFrame = 8;

    private readonly HashSet<Sprite> _pictures = [];
    private Scene? _scene;
    private IEnumerator<Visual>? _visuals;

    public void Step(SceneDirector scenes)
    {
        if (scenes.Held is not { } scene)
            return;

        if (scene != _scene)
            (_scene, _visuals) = (scene, Shown(scene.Root).GetEnumerator());

        for (var count = 0; count < MeshesAFrame && _visuals!.MoveNext();)
        {
            var visual = _visuals.Current;
            if (visual.Mesh is { } mesh)
            {
                meshes.BuffersOf(mesh);
                count++;
            }

            // A picture is drawn before it is uploaded, and is worth a frame of its own.
            if (visual.Material.Texture is { } sprite && _pictures.Add(sprite))
            {
                _ = textureOf(sprite);
                return;
            }
        }
    }

    // Only what will be live, so that a pool's spares are not held by the driver before they are wanted.
    private static IEnumerable<Visual> Shown(Node node)
    {
        if (!node.Active)
            yield break;

        foreach (var component in node.Components)
        {
            if (component is Visual { Enabled: true } visual)
                yield return visual;
        }

        foreach (var child in node.Children)
        {
            foreach (var visual in Shown(child))
                yield return visual;
        }
    }
}
