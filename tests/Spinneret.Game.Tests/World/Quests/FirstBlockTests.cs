/*
 * Plays the opening quests in a fresh game and disturbs them on the way: eggs and hatchlings die,
 * cocoons arrive early, food is missing. PlayTutorialTo brings the session to a quest, the test
 * then interferes, and RunUntilQuest or a second PlayTutorialTo shows that the chain still moves
 * on. Quest 6 is the first one after this block, so reaching it means that the block is complete.
 */
using Spinneret.Playtest.Bots;

namespace Spinneret.Game.Tests.World.Quests;

/// <summary>The tutorial's six quests, as played by those who are quick, slow or unlucky.</summary>
public sealed class FirstBlockTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no game is shared, and
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly TestGame _game = TestGame.Fresh();

    private Session Session => _game.Session;

    private Tutorial Tutorial => _game.Quests.Tutorial;

    private TutorialProps Props => _game.Quests.TutorialProps;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_quest_drops_in_after_three_seconds_with_the_arrow_on_a_human()
    {
        _game.RunUntilLoaded();
        var panel = _game.Manager.DialogsManager.GetDialog<QuestDialog>()!;

        // Checked just before the three seconds are over and again at 3.8, which pins the panel's
        // arrival between the two.
        _game.RunSeconds(2.8f);
        Assert.Equal((new QuestPosition(0, 0), false), (_game.Quests.IDPair, panel.Node.Active));

        _game.RunSeconds(1);
        Assert.Equal((true, "Hunt a human", "0/1"), (panel.Node.Active, panel.MainText.Text, panel.StepsText.Text));
        Assert.NotNull(Props.TargetPointer.Target?.Get<Human>());
    }

    [Fact]
    public void The_humans_by_the_door_wait_for_the_first_bite_and_run_from_the_spider_after_it()
    {
        Session.PlayTutorialTo(0);
        var hand = new Hand(Session);
        var waiting = Session.All<CivilHuman>().Where(human => human.PlacedAs is not null).ToList();
        var first = waiting.MinBy(human => Distance(human))!;
        // The distance at which a bite begins: the player's detection radius plus this human's own
        // modifier. The steps below stop 1.5 outside it and then 0.5 inside.
        var reach = _game.Manager.PlayerModel.DetectionRadius + first.DamageRadiusModifier;

        // Near enough to scare a civilian, but not to bite.
        WalkTowards(first, reach + 1.5f);
        var stood = first.Position;
        hand.Rest(2);
        Assert.True(Vector3.Distance(stood, first.Position) < 0.3f, "the first human ran off");

        WalkTowards(first, reach - 0.5f);
        hand.Rest();
        _game.RunUntil(() => first.HealthHandler.IsDead, limitSeconds: 5);

        var next = waiting.Where(human => human != first).MinBy(human => Distance(human))!;
        // Stands as far from the next human as the first one tolerated, on the side the spider is
        // already on, so only the earlier kill can explain a different reaction.
        Session.PutPlayer(next.Position + Vector3.Normalize(_game.Player.Position - next.Position).ResetY() * (reach + 1.5f));
        Session.RunSeconds(1.5f);
        // The gap starts at reach + 1.5 and must grow by more than 1.5 within the 1.5 seconds.
        Assert.True(Distance(next) > reach + 3, "a civilian stood still after the first kill");

        void WalkTowards(Human human, float distance)
        {
            // The limit of 200 beats ends the walk even if the human is never reached; the checks
            // that follow then fail instead of the test hanging.
            for (var beat = 0; beat < 200 && Distance(human) > distance; beat++)
                hand.Steer(human.Position - _game.Player.Position);
        }
    }

    /// <summary>
    /// Heights are dropped, so a difference in level between spider and human does not count as
    /// distance.
    /// </summary>
    private float Distance(Human human) => Vector3.Distance(human.Position.ResetY(), _game.Player.Position.ResetY());

    [Fact]
    public void The_drag_hint_lets_the_first_drag_through_and_then_leaves()
    {
        Session.PlayTutorialTo(0);
        _game.RunSeconds(1);
        var hint = Session.All<DragHint>().Single();

        var onHint = ((Box)hint.Node).WorldRect.Center;
        Session.Drag(onHint, onHint + new Vector2(0, 200), seconds: 1);

        Assert.True(hint.IsDestroyed);
    }

    [Fact]
    public void The_block_ends_with_a_warrior_and_the_camera_arrow_and_hand_put_away()
    {
        Session.PlayTutorialTo(6);
        // The last camera flight may still be running when quest 6 begins.
        _game.RunUntil(() => !Tutorial.IsCameraInFly, 10);

        Assert.IsType<Warrior>(Assert.Single(_game.Manager.UnitsManager.SpidersController.Spiders));
        Assert.False(Props.TargetPointer.IsArrowActive);
        Assert.False(Props.TutorialHand.Hand.IsLive);
    }

    [Fact]
    public void A_cocoon_delivered_before_it_was_asked_for_counts()
    {
        Session.PlayTutorialTo(0);
        // Loaded while quest 0 is still open. The kill alone must then carry the chain to quest 3,
        // with no further delivery.
        _game.Manager.NestMediator.Barn.Load(new() { CocoonsCount = 1 });

        Tutorial.NearestHuman!.Get<Human>()!.HealthHandler.Kill();

        Session.RunUntilQuest(3, limitSeconds: 10);
    }

    [Fact]
    public void The_hand_stays_on_the_warrior_card_and_leaves_with_the_popup()
    {
        Session.PlayTutorialTo(3);

        var card = Session.OpenEggChoice();
        _game.RunSeconds(0.5f);
        Assert.True(Props.TutorialHand.Hand.IsLive);
        // The hand's position is tested against the card's own area, so a hand shown in the wrong
        // place fails.
        Assert.True(card.Contains(Props.TutorialHand.RectParent.Position.AsVector2()));

        Session.Drag(new(0, -400), new(0, -100), seconds: 1);
        _game.RunSeconds(1);
        Assert.False(Props.TutorialHand.Hand.IsLive);
    }

    [Theory]
    [InlineData(0)] // while the last quest's panel is leaving
    [InlineData(3)] // before the enemy comes
    [InlineData(4.4f)] // while this quest's panel drops in
    [InlineData(5.5f)]
    public void A_broken_egg_is_laid_again_and_protected_from_a_new_enemy(float secondsAfterLaying)
    {
        Session.PlayTutorialTo(3);
        List<int> started = [];
        // Records the index within the block, so the first quest of the next block appears as 0.
        _game.Quests.OnQuestStarted += (_, quest) => started.Add(quest);
        Session.LayEgg();
        _game.RunSeconds(secondsAfterLaying);
        // Null in the cases where no enemy has come yet, hence the conditional kill below.
        var firstEnemy = Tutorial.Human;

        Tutorial.Haven.Egg.HealthHandler.Kill();
        // Two starts are quest 4 after laying and the return to 3 after the egg's death.
        _game.RunUntil(() => started.Count == 2);
        firstEnemy?.HealthHandler.Kill();
        Session.PlayTutorialTo(6);

        // Laying starts 4, the broken egg leads back to 3, the new egg starts 4 again, then come 5
        // and the next block. The old enemy's death must not add a start.
        Assert.Equal([4, 3, 4, 5, 0], started);
    }

    [Theory]
    [InlineData("before hatching")]
    [InlineData("while hatching")]
    [InlineData("as a hatchling")]
    public void A_brood_lost_after_the_fight_frees_the_camera_and_the_arrow_asks_for_another_egg(string when)
    {
        Session.PlayTutorialTo(4);
        _game.RunUntil(() => !Tutorial.IsCameraInFly);
        Tutorial.Human!.HealthHandler.Kill();
        // Holds the kill until the named stage: at once, during the hatching flight, or when the
        // hatchling is there. While there is no spider, the egg is killed instead.
        _game.RunUntil(() => when switch
        {
            "before hatching" => true,
            "while hatching" => Tutorial.IsCameraInFly,
            _ => Tutorial.HasHatchling,
        });

        (Tutorial.Spider?.HealthHandler ?? Tutorial.Haven.Egg.HealthHandler).Kill();
        // The camera must be free and the haven empty before the arrow can ask for a new egg.
        _game.RunUntil(() => !Tutorial.IsCameraInFly && !Tutorial.Haven.IsActive, 12);
        Assert.Same(Tutorial.Haven.Node, Props.TargetPointer.Target);

        Session.LayEgg();
        Session.RunUntilQuest(6);
    }

    [Fact]
    public void A_hatchling_with_nothing_to_eat_has_the_arrow_lead_to_prey_and_then_to_the_barn()
    {
        Session.PlayTutorialTo(4);
        var barn = _game.Manager.NestMediator.Barn;
        // Takes the stored cocoon away, so that the hatchling finds no food in the barn.
        barn.GetCocoon()!.RemoveWithoutAnimation();
        Session.PlayTutorialTo(5);
        _game.RunUntil(() => Tutorial.HasHatchling);

        _game.Player.Stack.Clear();
        _game.RunSeconds(0.1f);
        Assert.NotNull(Props.TargetPointer.Target?.Get<Human>());

        // With a cocoon on the player's back the arrow has to switch from prey to the place of
        // delivery.
        _game.Player.Stack.Add(_game.Player.Node);
        _game.RunSeconds(0.1f);
        Assert.Same(barn.Node, Props.TargetPointer.Target);

        Session.PutPlayer(barn.Position);

        Session.RunUntilQuest(6);
    }
}
