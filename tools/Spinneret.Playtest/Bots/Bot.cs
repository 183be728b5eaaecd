/*
 * Plays the game one small step per call to Act. Each step goes to the first helper that has
 * something to do: prompts, then the shop, a healing potion, the egg popup, and last an errand
 * that the Planner chooses and the Walk carries out. The helpers that touch the game share one
 * Hand.
 */
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Bots;

/// <summary>Plays the game. It may read any state, but acts only through its <see cref="Hand"/>.</summary>
public sealed class Bot : IPlayer
{
    private const float PotionShare = 0.45f;

    private readonly Hand _hand;
    private readonly Prompts _prompts;
    private readonly Shopper _shopper;
    private readonly Planner _planner;
    private readonly Walk _walk;

    public Bot(Session session)
    {
        // One Hand serves all, since it remembers where the pointer is and whether it holds the
        // stick.
        _hand = new(session);
        (_prompts, _shopper, _planner) = (new(session, _hand), new(session, _hand), new(session));
        _walk = new(_hand, new(session.Stage.Host.Seed));
    }

    public string Doing { get; private set; } = "";

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Each test acts as it is asked, and the first to return true ends the step, so the order is
    /// the order of urgency.
    /// </summary>
    public void Act() => Doing =
        _prompts.Answer() ? "answer"
        : _shopper.Shop() ? "shop"
        : DrinkPotion() ? "drink"
        : ChooseEgg() ? "choose"
        : RunErrand();

    private string RunErrand()
    {
        var errand = _planner.Choose();
        _walk.Step(errand);
        return errand.Purpose;
    }

    /// <summary>
    /// With 100 health at most, it drinks below 45. A tap that fails returns false, and the step
    /// goes on to the next choice.
    /// </summary>
    private bool DrinkPotion() =>
        Game.Player.Health is var health && health.ExactHealth < health.MaxHealth * PotionShare
        && Potions.Instance[PotionType.Heal] is { IsAvailable: true } potion && _hand.Tap(potion.Button, thenWait: 0.6f);

    private bool ChooseEgg()
    {
        if (Game.DialogsManager.GetDialog<ChooseSpiderDialog>() is not { Active: true, Transition.InTransition: false } popup)
            return false;

        // A warrior is picked only while Plant still finds a free place that it wants filled.
        if (NestChores.Plant() is not null)
            return _hand.Tap(popup.WarriorSelection.Button);

        // It only stopped here on its way; walking off closes the popup.
        for (var beat = 0; beat < 3; beat++)
            _hand.Steer(-Game.Player.Position);

        // The steering has already used up this step, so no errand may follow it.
        return true;
    }
}
