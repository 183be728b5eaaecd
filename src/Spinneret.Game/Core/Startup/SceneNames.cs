namespace Spinneret.Game.Core.Startup;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Main = "Main";
    public const string Reset = "ResetScene";

    /// <summary>The one node that a restart leaves standing.</summary>
    public const string MainCamera = "Main Camera";
}
