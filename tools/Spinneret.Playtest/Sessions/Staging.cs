using Spinneret.Game.Players.States;

namespace Spinneret.Playtest.Sessions;

/// <summary>Sets a scene for a test or a picture, by means that no player has. The bot never uses these.</summary>
public static class Staging
{
    extension(Session session)
    {
        /// <summary>Starts from a save and runs until the spider has come out of its door.</summary>
        public void StartFrom(SaveData save, Action<Preferences>? prepare = null)
        {
            session.StartFresh(preferences =>
            {
                preferences.SetString(SaveDataObjectPrefs.PrefsKey, SaveJson.Write(save));
                prepare?.Invoke(preferences);
            });
            session.RunUntilInControl();
        }

        public void RunUntilLoaded() =>
            session.RunUntil(() => GameManager.Instance is { Initialized: true, QuestManager.IsQuestslineInitalized: true },
                "the world");

        public void RunUntilInControl()
        {
            session.RunUntilLoaded();
            session.RunUntil(() => GameManager.Instance.Player.CurrentState is not IScene, "the spider");
        }

        /// <summary>Puts the player somewhere, and lets the camera catch up.</summary>
        public void PutPlayer(Vector3 position, float settleSeconds = 0.6f)
        {
            GameManager.Instance.Player.Node.Position = position with { Y = 0 };
            session.RunSeconds(settleSeconds);
        }

        public Human PutHuman(HumanType type, Vector3 position, bool isPreset = true)
        {
            var config = session.Game.Tuning.Humans[type];
            var human = GameManager.Instance.UnitsManager.GetHuman(config)!;
            human.SetConfig(config, isPreset);
            human.SetStartPoint(position);
            return human;
        }

        public Spider PutSpider(SpiderType type, Vector3 position)
        {
            var spider = GameManager.Instance.UnitsManager.GetSpider(type)!;
            spider.Node.Position = position;
            return spider;
        }

        /// <summary>The pick-ups that are out of their pools.</summary>
        public IEnumerable<ProviderItem> PickupsAbout() => PoolManager.Instance.Node.Children
            .Where(container => container.Name.StartsWith(nameof(PoolType.Pickup), StringComparison.Ordinal))
            .SelectMany(container => container.Children).SelectMany(pool => pool.Children)
            .Where(node => node.Active).Select(node => node.Get<ProviderItem>()).OfType<ProviderItem>();

        /// <summary>Every T of the running game, inactive ones too.</summary>
        public IEnumerable<T> All<T>() where T : class => session.Stage.Scenes.TopNodes.SelectMany(node => node.GetAllBelow<T>());
    }
}
