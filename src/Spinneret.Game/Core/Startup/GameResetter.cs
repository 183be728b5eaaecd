namespace Spinneret.Game.Core.Startup;

/// <summary>Ends whatever outlived the last run, then starts the game from its loading scene.</summary>
public sealed class GameResetter : Component
{
    protected override void OnStart()
    {
        var scenes = Stage.Current.Scenes;
        foreach (var node in scenes.TopNodes.Where(node => node != Node && node.Name != SceneNames.MainCamera).ToList())
            node.Destroy();

        scenes.Load(SceneNames.Loading);
    }
}
