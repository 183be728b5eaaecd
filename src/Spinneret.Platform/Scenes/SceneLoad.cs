namespace Spinneret.Platform.Scenes;

/// <summary>A scene being built in the background, one step a frame.</summary>
public sealed class SceneLoad
{
    private readonly IEnumerator<Wait> _steps;

    internal SceneLoad(SceneDefinition definition)
    {
        Scene = new(definition.Name);
        _steps = definition.Build(Scene);
    }

    /// <summary>While false, the finished scene is held back and nothing in it runs.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Set once the memory that building took has been given back.</summary>
    internal bool HasGivenBack { get; set; }

    internal Scene Scene { get; }

    /// <summary>Builds a little more; false once nothing is left.</summary>
    internal bool Step() => _steps.MoveNext();
}
