namespace Spinneret.Game.Core;

/// <summary>Has each system write its part of the saved document.</summary>
internal static class GameRecorder
{
    public static void Record(GameManager game, SaveData data)
    {
        data.Currency = new()
        {
            Meat = game.Meat,
            Mutagen = game.Mutagen,
            SkipitsRVTickets = game.SkipitsRVTickets,
            BeastCoins = game.BeastCoins,
        };
        data.Potions.Heal = game.HealPotions;

        var nest = game.NestMediator;
        nest.Barn.Save(data.Nest);
        nest.Hole.Save(data.Nest);
        nest.Ovipositor.Save(data.Nest);
        nest.TowersController.Save(data.Nest);
        data.Nest.Webs = nest.WebController.CastData();

        // The first block is played again from its start, by a player who is new again too.
        if (game.QuestManager.IDPair >= QuestGates.AfterTutorial)
            game.PlayerModel.Save(data.Player);

        game.UnitsManager.Save(data);
        foreach (var model in game.ArmyController.AllModels)
            model.Save(data.Spiders);

        game.ZonesManager.SaveZones(data);
        game.MutagenGenerator.Save(data.Time);
        game.QuestManager.Save(data.Quest);
        data.Time.Offline = TimeData.Now();
        data.Version = Stage.Current.Host.Version;
        data.Statistics = game.Statistics.CastData();
        data.Pickups = Leftovers.Cast(PoolManager.Instance.Node);
    }
}
