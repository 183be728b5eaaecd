namespace Spinneret.Platform.Scenes;

/// <summary>How to build a scene. A build in the background gives the frame back each time it yields.</summary>
public sealed record SceneDefinition(string Name, Func<Scene, IEnumerator<Wait>> Build)
{
    public static SceneDefinition AtOnce(string name, Action<Scene> build)
    {
        return new(name, Steps);

        IEnumerator<Wait> Steps(Scene scene)
        {
            build(scene);
            yield break;
        }
    }
}
