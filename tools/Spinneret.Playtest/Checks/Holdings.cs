using System.Runtime.CompilerServices;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Checks;

/// <summary>What a restart must keep.</summary>
public sealed record Holdings(
    int Level, int Experience, string Wallet, string Branches, string Upgrades, string Buildings, string Army, int MaxArmySize)
{
    // The nest is restored a frame after the quest line, and its eggs a frame after that.
    private const int SettlingFrames = 4;

    private const string NotAllKept = "not all kept yet";

    public static Holdings Take()
    {
        var game = GameManager.Instance;
        var nest = game.NestMediator;
        var havens = nest.Ovipositor.IsLocked
            ? nest.EggsController.Areas.Count(area => !area.PurchaseableObject.IsLocked)
            : nest.Ovipositor.OvipositorHavens.Count(haven => !haven.IsLocked);
        var towers = nest.TowersController.Areas.Count(area => !area.PurchaseableObject.IsLocked);
        var placesOnTheirWay = ((TopArmySizeCounter)game.Counters[CounterType.ArmySize]!).PlacesOnTheirWay
            + (nest.Ovipositor is { IsLocked: false, Interactable: false } ? game.OvipositorModel.Tuning.AdditionalArmySize : 0);
        return new(
            game.PlayerModel.Level,
            game.PlayerModel.Experience,
            game.QuestManager.IDPair >= QuestGates.Mutagen
                ? $"{game.Meat} {game.Mutagen} {game.BeastCoins} {game.SkipitsRVTickets} {game.HealPotions}"
                : NotAllKept,
            $"on {game.Mutations.CurrentBranch.Id}: {string.Join(' ', game.Mutations.Branches.Select(data => data.Branch.Experience))}",
            string.Join(' ', game.PlayerUpgrades.CastParameterUpgrades().Select(upgrade => upgrade.ParameterLevel)
                .Concat(game.ArmyController.SpiderModels.Select(model => model.Level))),
            $"ovipositor {!nest.Ovipositor.IsLocked}, havens {havens}, towers {towers}, slots {game.OvipositorModel.ActiveSlotsCount}",
            string.Join(' ', Census.Living(withFreed: true).Order()),
            game.ArmyController.MaxArmySize + placesOnTheirWay);
    }

    public static void MustSurviveRestart(Session session, TimeSpan away = default)
    {
        var atQuit = Restart(session, away);
        session.RunUntilLoaded();
        for (var frame = 0; frame < SettlingFrames; frame++)
            session.RunFrame();

        // A quest that was done by the quit, such as a level reached behind the level-up screen, is passed at the start,
        // and may pass the gate from which the whole wallet is kept.
        var after = Take();
        if (atQuit?.Wallet == NotAllKept)
            after = after with { Wallet = NotAllKept };

        if (after != atQuit)
            throw new PlaytestException($"A restart changed\n{atQuit} into\n{after}.");
    }

    // Apart, so that the auditor, and through it the ended game, is not held while the next game loads.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Holdings? Restart(Session session, TimeSpan away)
    {
        var auditor = session.Stage.Scenes.Loaded[^1].Root.AddChild(new Node("Auditor")).Add(new Auditor());
        session.Restart(away);
        return auditor.AtQuit;
    }

    /// <summary>The last to hear of the quitting, by when the rewards that were still owed have been paid.</summary>
    private sealed class Auditor : Component
    {
        public Holdings? AtQuit { get; private set; }

        protected override void OnQuit() => AtQuit = Take();
    }
}
