/*
 * Stages the player's spider in short scenes and photographs each at a chosen instant. Every scene
 * begins with Start, directly or through Duel, which loads a new save at the same quest, so scenes
 * do not inherit each other's wounds or cargo. ShootWhen waits for a condition in the game and
 * then passes to Shoot, which lets a set delay run before the picture. Game and Player are looked
 * up at each use, since loading a save may replace them.
 */
using Spinneret.Content.Tuning;
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The player's spider at everything it does: hunting, working, being hurt and mutating.</summary>
public sealed class PlayerChapter() : Chapter("player")
{
    private const int QuietQuest = 14;
    private const int LastBranchLevel = 5;

    private static GameManager Game => GameManager.Instance;

    private static Player Player => Game.Player;

    public override void Visit(Tour tour)
    {
        Hunt(tour);
        Slide(tour);
        Attacks(tour);
        Work(tour);
        Wounds(tour);
        Mutation(tour);
    }

    private static void Hunt(Tour tour)
    {
        Start(tour);
        var human = tour.Session.PutHuman(HumanType.Peasant, Beside(2.5f, -1));
        // The delay counts from the moment the peasant first loses health, so the picture falls
        // 0.08 seconds into the bite.
        ShootWhen(tour, "bite", () => !human.HealthHandler.IsFull, after: 0.08f);
        ShootWhen(tour, "wrapping", () => Player.CurrentState is CocoonCreationState, after: 1.5f);

        tour.Session.RunUntil(() => Player.Stack.Count > 0, "the cocoon");
        FillStack(tour);
        tour.Photograph("carrying-3");

        // Arrives only after FillStack, so the cocoon is finished while the spider has no room to
        // carry it.
        human = tour.Session.PutHuman(HumanType.Peasant, Beside(-2.5f, -1));
        ShootWhen(tour, "stack-full", () => human.Corpse.IsCocoonFilled, after: 0.4f);

        Start(tour, branchLevel: LastBranchLevel);
        // Has to precede FillStack, whose loop ends when the stack reports itself full.
        Player.Stack.SetStackCount(12);
        Player.Health.SetHealth(Player.Health.MaxHealth * 0.7f);
        FillStack(tour);
        // The pointer is kept down, so the spider is still being steered when the picture is
        // taken.
        tour.Session.Drag(default, new(200, -120), seconds: 0.4f, release: false);
        tour.Photograph("carrying-12");
    }

    private static void Attacks(Tour tour)
    {
        var enemy = Duel(branch: 1);
        ShootWhen(tour, "poison", () => enemy.IsPoisoned, after: 1.05f);

        Duel(branch: 2);
        ShootWhen(tour, "spikes", () => tour.Session.All<SpikeProjectile>().Any(spike => spike.IsLive), after: 0.07f);

        enemy = Duel(branch: 3);
        ShootWhen(tour, "bone-bite", () => enemy.IsPoisoned, after: 0.1f);

        Duel(branch: 3, right: -7.5f);
        // The enemy stands 7.5 to the left in this duel, so the spider is turned left to face it.
        Player.Body.Face(Beside(-1, 0));
        ShootWhen(tour, "skeleton", () => tour.Session.All<ArrowProjectile>().Any(arrow => arrow.IsLive), after: 0.04f);

        // Loads a new game for the branch and returns the opponent, so callers can watch it for
        // poison.
        Human Duel(int branch, float right = 3.5f)
        {
            Start(tour, branch, LastBranchLevel);
            var human = tour.Session.PutHuman(HumanType.Sheriff, Beside(right, -1));
            human.HealthHandler.SetMaxHealth(600);
            // Resetting follows the new maximum so that the sheriff starts with the raised health
            // and outlasts the first hits.
            human.HealthHandler.ResetHealth();
            return human;
        }
    }

    private static void Work(Tour tour)
    {
        var (session, nest) = (tour.Session, Start(tour, level: 7).NestMediator);
        session.PutPlayer(nest.EggsController[0].HavenWrapper.Position + nest.Node.Right * -0.5f, settleSeconds: 1);
        // The dialog is fetched after the spider has settled by the first egg; the null-forgiving
        // mark relies on it existing by then.
        session.TapWhenReady(Game.DialogsManager.GetDialog<ChooseSpiderDialog>()!.WarriorSelection.Button);
        Shoot(tour, "planting", after: 1.8f);

        session.RunSeconds(1);
        // The meat is added before the spider steps on the area, so there is something to pay with
        // when the picture is taken 0.3 seconds later.
        Game.ChangeMeat(500);
        session.PutPlayer(nest.EggsController.Areas[1].Position + nest.Node.Right);
        Shoot(tour, "paying", after: 0.3f);

        // Payment has to end before the drag, as the spider would otherwise be led away in the
        // middle of it.
        session.RunUntil(() => Player.CurrentState is not PurchasingState, "the last payment");
        session.Drag(default, new(0, 200));
        session.PutPlayer(nest.WebController.Webs[0].Position - nest.Node.Forward * 1.2f);
        Shoot(tour, "weaving", after: 1.2f);
    }

    private static void Wounds(Tour tour)
    {
        Start(tour, branchLevel: 3);
        tour.Session.PutSpider(SpiderType.Warrior, Beside(3, 1)).HealthHandler.SetHealth(10);
        // Takes three quarters of the maximum, for example 300 of 400, so the low-health picture
        // does not depend on the spider's level.
        Player.GetDamage(Player.Health.MaxHealth * 3 / 4);
        Shoot(tour, "low-health", after: 0.2f);

        // Stock comes first, then a second for the button to catch up, and only then the tap.
        Game.ChangeHealPotionsCount(2);
        tour.Session.RunSeconds(1);
        tour.Session.TapWhenReady(Potions.Instance![PotionType.Heal]!.Button);
        Shoot(tour, "potion", after: 0.7f);

        tour.Session.RunSeconds(2);
        // Damage equal to the full maximum kills whatever health the potion restored, which brings
        // up the dialog used below.
        Player.GetDamage(Player.Health.MaxHealth);
        Shoot(tour, "death", after: 0.55f);

        tour.Session.TapWhenReady(Game.DialogsManager.GetDialog<DeathDialog>()!.SaveButton);
        tour.Session.WatchVideo();
        ShootWhen(tour, "revival", () => Player.ResurrectFX.Active, after: 0.8f);
    }

    private static void Mutation(Tour tour)
    {
        Start(tour).PlayerUpgrades.UpgradeLevelUp(PlayerUpgrade.Parameter.Damage);
        Shoot(tour, "upgraded", after: 0.7f);

        Game.Mutations.AddExperienceWithCheats(100);
        // The two pictures follow one change: the first is taken 1.5 seconds after the experience
        // is added, the second at 2.7.
        Shoot(tour, "mutation", after: 1.5f);
        Shoot(tour, "mutated", after: 1.2f);
    }

    // Steered a little into the nest's rim, the spider runs along it.
    private static void Slide(Tour tour)
    {
        Start(tour);
        tour.Session.PutPlayer(new MapPoint(58, 12.4f).Position, settleSeconds: 1);
        var along = new MapPoint(88, 13.5f).Position - Player.Position;
        // Turns the world direction back into a screen direction by undoing the camera's rotation;
        // the conjugate of a unit quaternion is its inverse. Normalising makes the drag 150 long
        // however far the target is.
        var onScreen = along.Rotated(Quaternion.Conjugate(MovementState.CameraRotationFix)).XZ().Normalized() * 150;
        tour.Session.Drag(new(0, -300), new Vector2(0, -300) + onScreen, seconds: 0.4f, release: false);
        Shoot(tour, "sliding-along-wall", after: 0.5f);
        // Lifts the pointer where the drag left it; it was held down so that the spider kept
        // running during the picture.
        tour.Session.Point(new Vector2(0, -300) + onScreen, isDown: false);
    }

    /// <summary>
    /// Loads a save with a single mutation branch, lets the spider settle for three seconds in
    /// front of the nest, and returns the game so that callers can chain on the one just loaded.
    /// </summary>
    private static GameManager Start(Tour tour, int branch = 0, int branchLevel = 1, int level = 4)
    {
        var save = StagedSave.At(tour.Session.Game.Tuning, QuietQuest, level);
        (save.Player.CurrentBranchId, save.Player.MutationBranches) = (branch, [new() { Id = branch, Level = branchLevel }]);
        tour.Session.StartFrom(save);
        tour.Session.PutPlayer(Game.NestMediator.Node.Forward * 2, settleSeconds: 3);
        return Game;
    }

    /// <summary>
    /// Right and up are meant as on the screen and turned into world axes. The result is measured
    /// from where the spider stands now, so it must be asked for after Start.
    /// </summary>
    private static Vector3 Beside(float right, float up) =>
        Player.Position + new Vector3(right, 0, up).Rotated(MovementState.CameraRotationFix);

    private static void FillStack(Tour tour)
    {
        // No time passes inside the loop: it depends on Add alone to reach the limit, and the
        // second afterwards lets the items settle.
        while (!Player.Stack.IsFull)
            Player.Stack.Add(Player.Node);

        tour.Session.RunSeconds(1);
    }

    private static void ShootWhen(Tour tour, string name, Func<bool> moment, float after)
    {
        tour.Session.RunUntil(moment, name);
        Shoot(tour, name, after);
    }

    private static void Shoot(Tour tour, string name, float after)
    {
        tour.Session.RunSeconds(after);
        tour.Photograph(name);
    }
}
