using Spinneret.Game.Players.States;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Newcomers;

/// <summary>
/// Plays as somebody new to the game: it sees only what its <see cref="Eyes"/> see, remembers the places it has seen,
/// follows the quest panel and the floor arrow, and acts only through the <see cref="Hand"/>, at a person's pace.
/// </summary>
public sealed class Newcomer : IPlayer
{
    /// <summary>Where letting go bites or wraps; the spider's reach is a little more.</summary>
    private const float LetGoReach = 1.8f;
    private const float PickupReach = 3.5f;
    private const float Nearby = 12;

    /// <summary>Pick-ups this near are taken on the way to somewhere else.</summary>
    private const float NearbyOnTheWay = 7;
    private const float ThreatDistance = 6;
    private const float LowHealth = 0.3f;
    private const float Healed = 0.9f;
    private const float SecondsBetweenPanelTaps = 15;
    private const float SecondsBetweenBadges = 10;

    /// <summary>A badge that is back soon after its page was seen is left for a while.</summary>
    private const float SecondsBetweenVisits = 60;
    private const float SecondsOnOneWander = 25;
    private const float NearestWander = 10;
    private const float FarthestWander = 45;
    private const int MostBuysOnAPage = 2;

    /// <summary>How much of the army counter must stand empty before a person sets about filling it.</summary>
    private const int FewestEmptyPlaces = 2;
    private const int ShareOfEmptyPlaces = 5;

    /// <summary>Eggs are free, and a person fills the ovipositor's queue while at it.</summary>
    private const int MostEggsQueued = 4;
    private const float GiveUpSeconds = 8;
    private const float WebReach = 1.5f;
    private const float LongestFight = 20;

    private readonly Session _session;
    private readonly Eyes _eyes;
    private readonly Hand _hand;
    private readonly Pace _pace;
    private readonly Feet _feet;
    private readonly HashSet<Node> _givenUp = [];
    private double _nextPanelTap;
    private double _nextBadge;
    private (Vector3 Place, double Until)? _wander;
    private bool _isHealing;
    private double? _fightingSince;
    private (Node? Node, double Since) _chased;
    private bool _wasDead;

    public Newcomer(Session session, Landmarks landmarks, bool withVideos)
    {
        (_session, Landmarks, WithVideos) = (session, landmarks, withVideos);
        (_eyes, _hand, _pace) = (new(session), new(session), new(new(session.Stage.Host.Seed)));
        _feet = new(session, _eyes, _hand, _pace, landmarks);
    }

    public string Doing { get; private set; } = "";

    /// <summary>What was in view when it last chose, for telling where a stalled run was stuck.</summary>
    public string Looking => $"panel \"{_eyes.QuestText}\", arrow {_eyes.Arrow?.ToString() ?? "none"}, "
        + $"humans {_eyes.Humans.Count()}, bodies {_eyes.Bodies.Count()}, camp buildings {_eyes.CampBuildings.Count()}, "
        + $"prices [{string.Join(", ", _eyes.Prices.Select(each => each.Price))}], meat {_eyes.Meat}, "
        + $"carried {_eyes.Carried}, page {_eyes.OpenPage?.GetType().Name ?? "none"}"
        + $"{(Game.GamePaused ? ", paused" : "")}, dialogs [{string.Join(", ", Game.DialogsManager.OpenDialogs.Select(dialog => dialog.GetType().Name))}]";

    private Landmarks Landmarks { get; }

    private bool WithVideos { get; }

    private static GameManager Game => GameManager.Instance;

    private double Now => _session.Seconds;

    public void Act()
    {
        Landmarks.Look(_eyes, _session.All<Camp>());
        var isDead = Game.Player.CurrentState is DeathState;
        if (isDead && !_wasDead)
            Landmarks.Died(_eyes.Me, Now);

        _wasDead = isDead;
        Doing = Answer() ? "answer"
            : TapFinger() ? "tap where the hand shows"
            : Shop() ? "shop"
            : TakeOffer() ? "take an offer"
            : Busy() ? "wait"
            : Errand();
    }

    /// <summary>Whatever covers the game: advertisements, dialogs, the level-up screen, the choice of egg.</summary>
    private bool Answer()
    {
        if (_session.Stage.Publisher.Ads.Showing is { } ad)
        {
            var view = _session.All<HouseAdView>().FirstOrDefault();
            if (view is null || !(ad.IsRewardEarned || (ad.CanClose && ad.Kind == AdKind.Interstitial)))
                _hand.Rest(_pace.Reaction());
            else
                TapAfterReaction(ad.IsRewardEarned ? view.DoneButton : view.CloseButton);

            return true;
        }

        Button?[]? buttons = Game.DialogsManager.OpenDialogs is [.., var dialog]
            ? dialog switch
            {
                DeathDialog death => [WithVideos ? death.SaveButton : null, death.LooseButton],
                RewardDialog reward => [reward.OkButton],
                _ => [(dialog as SimpleDialog)?.CloseButton],
            }
            : Game.DialogsManager.GetDialog<RateUsDialog>() is { Active: true } rate ? [rate.ButtonLater]
            : Game.GameScreen.LevelUpDialog is { Node.IsLive: true } levelUp ? [levelUp.ContinueButton]
            : Game.DialogsManager.GetDialog<ChooseSpiderDialog>() is { Active: true, Transition.InTransition: false } choice
                ? [choice.WarriorSelection.Button]
            : null;
        if (buttons is null)
            return false;

        // What cannot be tapped is covered by a page, which is closed first, or by the level-up screen, which a person
        // sees on top and answers first.
        return buttons.Any(button => button is { IsLive: true, Interactable: true } && TapAfterReaction(button))
            || (Game.GameScreen.LevelUpDialog is { Node.IsLive: true, ContinueButton: var onTop } && TapAfterReaction(onTop));
    }

    private bool TapFinger()
    {
        if (_eyes.Finger is not { } point)
            return false;

        _hand.Rest(_pace.Reaction());
        if (_eyes.Finger is not null)
            _hand.TapAt(point);

        return true;
    }

    /// <summary>
    /// On an open page it buys what the quest asks, else the cheapest price it can pay; a tab with a badge gets looked
    /// at, unless the quest wants the meat for a building.
    /// </summary>
    private bool Shop()
    {
        var (aim, _) = Reading.Of(_eyes.QuestText);
        if (_eyes.OpenPage is { } page)
        {
            for (var bought = 0; bought < (page is OvipositorScreen ? MostEggsQueued : MostBuysOnAPage); bought++)
            {
                // The quest's card first: cheaper ones would take what it needs. A warrior's egg is free.
                var card = (aim, page) switch
                {
                    (Aim.Knight, ArachnariumScreen arachnarium) => arachnarium.UnitOf(SpiderType.Knight).BuyButton.Button,
                    (_, OvipositorScreen ovipositor) => ovipositor.ButtonOf(SpiderType.Warrior).Button,
                    _ => null,
                };
                var wanted = page is OvipositorScreen ? card
                    : _eyes.PricesOn(page).Where(each => card is null || each.Button == card)
                        .OrderBy(each => each.Price).FirstOrDefault().Button;
                if (wanted is null || !TapAfterReaction(wanted))
                    break;
            }

            if (Game.GameScreen.ButtonTabs.FirstOrDefault(tab => tab.View == page) is { } open)
                TapAfterReaction(open.Button.Button);
            else
                _hand.Rest(_pace.Reaction());

            return true;
        }

        if (Now < _nextBadge || Game.GamePaused
            || (aim == Aim.Build ? null : _eyes.BadgedTabs.Concat(Ovipositor()).FirstOrDefault(tab =>
                Now > Landmarks.LastVisit(tab.View) + SecondsBetweenVisits)) is not { } badged)
        {
            return false;
        }

        _nextBadge = Now + SecondsBetweenBadges;
        Landmarks.Visit(badged.View, Now);
        return TapAfterReaction(badged.Button.Button);
    }

    /// <summary>The ovipositor's tab, while the army counter shows places to fill: its warrior eggs are free.</summary>
    private IEnumerable<ButtonTab> Ovipositor() => HasRoomInTheArmy
        ? Game.GameScreen.ButtonTabs.Where(tab => tab is { View: OvipositorScreen, Button: { IsLive: true, IsActive: true } })
        : [];

    private bool HasRoomInTheArmy => Landmarks.Hole is not null && _eyes.Army is var (taken, most)
        && most - taken >= Math.Max(FewestEmptyPlaces, most / ShareOfEmptyPlaces);

    private bool TakeOffer()
    {
        if (!WithVideos || Game.GamePaused)
            return false;

        if (_eyes.Offer is not { } offer)
            return false;

        // One that is covered by the time the finger comes is tried again while it shows.
        TapAfterReaction(offer);
        return true;
    }

    /// <summary>
    /// Biting, wrapping, building and flights take their time, and a person waits for them; but not for a fight that
    /// seems to go nowhere.
    /// </summary>
    private bool Busy()
    {
        var state = Game.Player.CurrentState;
        _fightingSince = state is AttackState ? _fightingSince ?? Now : null;
        var isBusy = _eyes.IsFlying || state switch
        {
            CocoonCreationState => !_eyes.IsBackFull,
            AttackState => Now - _fightingSince < LongestFight,
            PurchasingState or PlantingState => true,
            IdleState or MovementState => false,
            _ => true,
        };
        if (isBusy)
            _hand.Rest(_pace.Reaction());

        return isBusy;
    }

    private bool TapAfterReaction(Button button)
    {
        _hand.Rest(_pace.Reaction());
        return _hand.Tap(button, thenWait: _pace.Reaction());
    }

    private string Errand()
    {
        var (aim, kind) = Reading.Of(_eyes.QuestText);
        _isHealing = _eyes.Health < (_isHealing ? Healed : LowHealth) && Landmarks.Spring is not null;
        if (_isHealing)
            return Go("heal", Landmarks.Spring!.Value, 1);

        return Fight(_eyes.Humans.Where(human => human is not CivilHuman), ThreatDistance, "fight back")
            ?? Deliver(aim)
            ?? FollowArrow(aim)
            ?? Wrap(aim == Aim.Wrap ? Nearby : Nearby / 2)
            ?? Collect(IsAfterNamedPrey(aim, kind) ? NearbyOnTheWay : Nearby)
            ?? (HasRoomInTheArmy ? LayEgg() : null)
            ?? Quest(aim, kind)
            ?? AskThePanel()
            ?? Wander();
    }

    private string? Quest(Aim aim, HumanType? kind) => aim switch
    {
        Aim.Build => Build() ?? Hunt(),
        Aim.Egg => LayEgg() ?? OpenTab<OvipositorScreen>() ?? GoHome("go home to lay"),
        Aim.Camp => Storm(variant => variant == CampVariant.Small) ?? Hunt(),
        Aim.Lab => Storm(variant => variant == CampVariant.Lab),
        Aim.Hunt when kind is { } type => Fight(_eyes.Humans.Where(human => human.Type == type), Nearby * 2, "hunt")
            ?? Storm(_ => true, TypeOfCamp(type)),
        _ => Hunt(),
    };

    private string? Hunt() => Wrap(Nearby * 2)
        ?? Fight(_eyes.Humans, Nearby * 2, "hunt")
        ?? Fight(_eyes.CampBuildings, Nearby * 2, "storm")
        ?? Storm(_ => true);

    private string? Fight(IEnumerable<IHealth> enemies, float within, string purpose) =>
        enemies.Where(enemy => Vector3.Distance(enemy.Position, _eyes.Me) < within)
            .MinBy(enemy => Vector3.Distance(enemy.Position, _eyes.Me)) is { } nearest
            ? Chase(purpose, nearest.Node, LetGoReach + nearest.DamageRadiusModifier)
            : null;

    private string? Wrap(float within) =>
        _eyes.IsBackFull ? null
        : _eyes.Bodies.Where(body => Vector3.Distance(body.Position, _eyes.Me) < within)
            .MinBy(body => Vector3.Distance(body.Position, _eyes.Me)) is { } body
            ? Chase("wrap", body.Node, LetGoReach)
            : null;

    /// <summary>A quest that names whom to hunt or what to storm sends a person there, not after every pick-up in view.</summary>
    private static bool IsAfterNamedPrey(Aim aim, HumanType? kind) =>
        aim is Aim.Camp or Aim.Lab || (aim == Aim.Hunt && kind is not null);

    private string? Collect(float within)
    {
        if (_eyes.Pickups.Where(item => Vector3.Distance(item.Position, _eyes.Me) is var distance
                && distance > PickupReach && distance < within
                && !_givenUp.Contains(item) && Landmarks.AreTogether(item.Position, _eyes.Me))
            .MinBy(item => Vector3.Distance(item.Position, _eyes.Me)) is not { } nearest)
        {
            return null;
        }

        // One that does not come however near it gets is left, as a person would after a while.
        if (_chased.Node != nearest)
            _chased = (nearest, Now);
        else if (Now - _chased.Since > GiveUpSeconds)
            _givenUp.Add(nearest);

        return Chase("collect", nearest, PickupReach);
    }

    /// <summary>
    /// Cocoons go to the web when the quest says so or hatchlings were seen waiting for one, else to the hole once it is
    /// open; the hole first when the quest wants meat.
    /// </summary>
    private string? Deliver(Aim aim)
    {
        var toFeed = Landmarks.Hungry > 0 && aim is not (Aim.Web or Aim.Hole or Aim.Meat or Aim.Upgrade or Aim.Build);
        var wanted = aim switch
        {
            Aim.Web => 1,
            Aim.Hole or Aim.Meat or Aim.Upgrade => 1,
            Aim.Build when !IsPriceAffordable() => Math.Max(1, Game.Player.Stack.Capacity / 2),

            // Hatchlings left waiting are the army to come: a cocoon for each, or half a back, is worth the way home.
            _ when toFeed => Math.Min(Game.Player.Stack.Capacity, Math.Max(Landmarks.Hungry, Game.Player.Stack.Capacity / 2)),
            _ => _eyes.IsBackFull ? _eyes.Carried : int.MaxValue,
        };
        if (_eyes.Carried < wanted)
            return null;

        var toWeb = aim == Aim.Web || Landmarks.Hole is null || toFeed;
        var place = toWeb ? _eyes.Web?.Position ?? Landmarks.Web : _eyes.Hole?.Position ?? Landmarks.Hole;

        // Standing at the web with the cocoons still on its back, a person sees that it takes no more.
        if (toFeed && place is { } web && Vector3.Distance(web.ResetY(), _eyes.Me) < WebReach)
        {
            Landmarks.Fed();
            return null;
        }

        return place is { } at ? Go(toWeb ? "fill the web" : "feed the hole", at, toWeb ? WebReach : 0.8f) : GoHome("go home");
    }

    private string? FollowArrow(Aim aim)
    {
        // The arrow shows where cocoons go even to a spider that has none: a person fetches some first.
        if (_eyes.Arrow is not { } head || (aim is Aim.Hole or Aim.Meat && _eyes.Carried == 0)
            || (aim == Aim.Build && !IsPriceAffordable()))
            return null;

        // The arrow stands on a human or a body for the first hunt; letting go near it bites or wraps.
        var reach = aim is Aim.Hunt or Aim.Wrap ? LetGoReach : 0.8f;
        return Go("follow the arrow", head, reach, () => _eyes.Arrow);
    }

    private bool IsPriceAffordable() =>
        _eyes.Prices.Any(each => each.Price <= _eyes.Meat) || Landmarks.Price(_eyes.Meat, _eyes.Me) is not null
        || Landmarks.Price(int.MaxValue, _eyes.Me) is null;

    private string? Build()
    {
        var (area, _) = _eyes.Prices.Where(each => each.Price <= _eyes.Meat)
            .OrderBy(each => Vector3.Distance(each.Area.Position, _eyes.Me)).FirstOrDefault();
        if (area is not null)
            return Go("build", area.Position, 0.6f);

        return Landmarks.Price(_eyes.Meat, _eyes.Me) is { } remembered && !_eyes.Sees(remembered)
            ? Go("go to a price", remembered, 0.6f)
            : null;
    }

    private string? LayEgg() =>
        _eyes.EmptyNests.MinBy(nest => Vector3.Distance(nest.Position, _eyes.Me)) is { } nest
            ? Go("lay an egg", nest.Position, 0.6f)
            : null;

    /// <summary>A page that the quest is about, when nothing in the world shows how to do it.</summary>
    private string? OpenTab<TPage>() where TPage : TabView
    {
        if (Now < _nextBadge || Game.GameScreen.ButtonTabs.FirstOrDefault(tab => tab.View is TPage) is not
            { Button: { IsLive: true, IsActive: true } tab })
        {
            return null;
        }

        _nextBadge = Now + SecondsBetweenBadges;
        return TapAfterReaction(tab.Button) ? "open a page" : null;
    }

    private string? Storm(Func<CampVariant, bool> variant, CampType? type = null)
    {
        var buildings = _eyes.CampBuildings.Where(building => building.Node.GetAbove<Camp>() is { } camp
            && variant(camp.Variant) && (type is null || camp.Type == type));
        if (Fight(buildings, Nearby * 2, "storm") is { } storming)
            return storming;

        // Where it died lately it goes back only when the quest names who lives there.
        if (Landmarks.Camp((campType, campVariant) => variant(campVariant) && (type is null || campType == type), _eyes.Me,
                type is null ? Now : null) is not { } place)
        {
            return null;
        }

        if (Vector3.Distance(place, _eyes.Me) < 4)
        {
            Landmarks.NoCampAt(place);
            return null;
        }

        return Go("walk to a camp", place, 3);
    }

    private static CampType TypeOfCamp(HumanType kind) => kind switch
    {
        HumanType.Lumberjack => CampType.Woodcutter,
        HumanType.Stonemason => CampType.Shaft,
        HumanType.Miner => CampType.Mine,
        _ => CampType.Cops,
    };

    /// <summary>The panel flies the camera to what the quest is about; what it shows is remembered.</summary>
    private string? AskThePanel()
    {
        if (Now < _nextPanelTap || _eyes.QuestPanel is not { } panel)
            return null;

        _nextPanelTap = Now + SecondsBetweenPanelTaps;
        if (!TapAfterReaction(panel))
            return null;

        for (var glance = 0; glance < 40 && _eyes.IsFlying; glance++)
        {
            Landmarks.Look(_eyes, _session.All<Camp>());
            _session.RunSeconds(0.2f);
        }

        return "tap the panel";
    }

    private string GoHome(string purpose) => Landmarks.Home is { } home && Vector3.Distance(home, _eyes.Me) > 4
        ? Go(purpose, home, 4)
        : Wander();

    /// <summary>Out into the land, one heading at a time, to find someone to hunt.</summary>
    private string Wander()
    {
        var home = Landmarks.Home ?? Vector3.Zero;
        if (_wander is not { } wander || Now > wander.Until || Vector3.Distance(wander.Place, _eyes.Me) < 3)
        {
            var distance = NearestWander + (FarthestWander - NearestWander) * _pace.Share();
            wander = (home.GetPointInRadius(_pace.Heading(), distance), Now + SecondsOnOneWander);
            _wander = wander;
        }

        return Go("wander", wander.Place, 3);
    }

    private string Chase(string purpose, Node node, float reach) =>
        Go(purpose, node.Position, reach, () => node.IsLive && _eyes.Sees(node.Position) ? node.Position : null);

    /// <summary>Straight there, or first through a gap in the nest's wall.</summary>
    private string Go(string purpose, Vector3 place, float reach, Func<Vector3?>? follow = null)
    {
        var way = Landmarks.WayTo(place, _eyes.Me);
        if (way != place)
            _feet.Walk(() => way, 1);
        else
            _feet.Walk(follow ?? (() => place), reach);

        return purpose;
    }
}
