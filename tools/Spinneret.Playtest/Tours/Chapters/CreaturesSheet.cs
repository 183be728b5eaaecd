/*
 * Describes the plates on which players, army, monsters, broods and portraits are photographed.
 * Each plate holds factories, not nodes, so a model is built only when its factory is called and
 * no two plates share one. Models, Player, Runner, Card and Stages make those factories, while
 * Acting also cues an animator and sets how long it plays before the picture.
 */
using Spinneret.Content.Models.Building;
using Spinneret.Content.Models.Creatures;
using Spinneret.Content.Models.Creatures.Army;
using Spinneret.Content.Models.Creatures.Monsters;
using Spinneret.Content.Models.Creatures.Players;

namespace Spinneret.Playtest.Tours.Chapters;

public sealed class CreaturesSheet() : ModelSheet("creatures")
{
    /// <summary>
    /// Used both as the running plate's time and in Runner's step back; the two must stay equal for
    /// the runners to end up where they were placed.
    /// </summary>
    private const float RunSeconds = 1.5f;
    private const float RunSpeed = 7;

    private static readonly Color s_nestFloor = Color.Hex(0x6f4f8c);

    /// <summary>
    /// The order matters: Acting takes Army[1..4], which is the warrior, the knight and the
    /// shooter, so a kind added near the front changes the action plates.
    /// </summary>
    private static Species[] Army =>
    [
        SpiderModels.Hatchling, SpiderModels.Warrior, SpiderModels.Knight, SpiderModels.Shooter, SpiderModels.Worker,
        SpiderModels.Warlord, ScorpionModels.Recruit, BeetleModels.Recruit,
    ];

    /// <summary>
    /// The first two entries stand for the monsters in the in-play and action plates, through
    /// Monsters[..2].
    /// </summary>
    private static Species[] Monsters =>
    [
        ScorpionModels.Scorpion, BeetleModels.Beetle, ScorpionModels.Raider, BeetleModels.Raider, ScorpionModels.Boss,
        BeetleModels.Boss,
    ];

    private static Brood[] Broods =>
        [Brood.Warrior, Brood.Knight, Brood.Shooter, Brood.Worker, Brood.Warlord, Brood.ScorpionRecruit, Brood.BeetleRecruit];

    /// <summary>
    /// Branches count from 0 but levels from 1, as in the player plates; the portraits run through
    /// all levels of one branch before the next.
    /// </summary>
    private static IEnumerable<Portrait> Portraits =>
    [
        .. from branch in Enumerable.Range(0, PlayerSkins.Branches)
           from level in Enumerable.Range(1, PlayerSkins.Levels)
           select PlayerModels.Portrait(branch, level),
        .. Army.Concat(Monsters).Select(kind => kind.Portrait),
        SpiderModels.Knight.GreyPortrait,
    ];

    protected override IEnumerable<Plate> Plates =>
    [
        new("army", Models(Army)),
        new("monsters", Models(Monsters)),
        new("broods", [.. Broods.SelectMany(Stages)]) { Columns = 3, Ground = s_nestFloor },
        new("in-play", [Player(0, 1, 0.8f), .. Models(Army), .. Models(Monsters[..2])])
        {
            Distance = GameDistance, Columns = 3, Turn = 120, Ground = s_nestFloor,
        },
        Acting("attack", 0.2f, animator =>
        {
            Set(animator, "Attack");
            Set(animator, "AttackValue");
            Set(animator, "AttackTrigger");
        }),
        Acting("work", 0.45f, animator =>
        {
            Set(animator, "Planting");
            Set(animator, "CocoonTheft");
            // Set ahead of the trigger, so that the type is already in place when the panic
            // starts.
            Set(animator, "PanicType", 2);
            // Reads back the flags just written: a model that took either one has work to show,
            // and only the others are made to panic.
            if (!animator.GetFlag("Planting") && !animator.GetFlag("CocoonTheft"))
                Set(animator, "PanicTrigger");
        }),
        Acting("death", 2, animator => Set(animator, "Death")),
        new("running", [.. Enumerable.Range(0, 6).Select(Runner)]) { Seconds = RunSeconds, Turn = 120, Ground = s_nestFloor },
        new("portraits", [.. Portraits.Select(Card)]) { Columns = 5, Pitch = 89, Turn = 30, Ground = Color.Hex(0x45306f) },
        .. Enumerable.Range(0, PlayerSkins.Branches).Select(branch =>
            new Plate($"player-{branch}", [.. Enumerable.Range(1, PlayerSkins.Levels).Select(level => Player(branch, level))])
            {
                Ground = s_nestFloor,
            }),
    ];

    // One plate poses every kind, and each kind's animator has only the parameters of its own ways.
    private static void Set(Animator animator, string name, int value = 1)
    {
        // Each parameter, even one named as a trigger, is written as an integer, 1 unless the
        // caller gives another value.
        if (animator.Has(name))
            animator.SetInteger(name, value);
    }

    private static Func<Node>[] Models(Species[] kinds) => [.. kinds.Select(kind => (Func<Node>)(() => kind.Build().Root))];

    private static Func<Node> Player(int branch, int level, float scale = 1) => () =>
    {
        // Leg weight is set to 0 for these models, which stay in place. Runner builds its own rig
        // and leaves the weight alone, because its legs have to follow a moving body.
        var rig = PlayerModels.Build(branch, level);
        (rig.Root.LocalScale, rig.Legs.Weight) = (new(scale), 0);
        return rig.Root;
    };

    // Each sets off a little later than the last, from as far back as it will run, so the plate shows a stride's phases.
    private static Func<Node> Runner(int index) => () =>
    {
        var rig = PlayerModels.Build(0, 1);
        // With gravity off and both height and rotation locked, the body keeps to a level,
        // straight line at the velocity it is given.
        var body = rig.Root.Add(new Body { LockRotation = true, LockHeight = true, HasGravity = false });
        // Runs from 0.2 seconds for index 0 to 0.5 for index 5, and must stay below RunSeconds or
        // the step back would turn into a step forward.
        var wait = 0.2f + 0.06f * index;
        rig.Root.LocalScale = new(0.8f);
        rig.AddLegsAnimator(body);
        Tween.After(body, wait, () =>
        {
            body.Velocity = rig.Root.Forward * RunSpeed;
            // Steps back by the distance still to be run, so it needs the velocity set first.
            // Index 0 has 1.3 seconds left and goes back 9.1 units, index 5 has 1 second and goes
            // back 7, and all are level again when the time is up.
            rig.Root.Position -= body.Velocity * (RunSeconds - wait);
        });
        return rig.Root;
    };

    private static Func<Node> Card(Portrait portrait) => () =>
    {
        // The card is turned 90 degrees to lie flat, which suits the portraits plate's pitch of
        // 89, and is unlit so that the scene's light does not alter the picture.
        var card = new MeshBuilder().At(new(0, 0.1f, 0), new(90, 0, 0), flat => flat.Card(default, 8, 8)).Build();
        return new Node().AddPiece("Card", card, new() { Blend = Blend.Transparent, Lit = false, Texture = portrait }).Root;
    };

    /// <summary>
    /// Gives three models for each brood, matching the plate's three columns: the egg, the opened
    /// shell and the hatchling.
    /// </summary>
    private static Func<Node>[] Stages(Brood brood) =>
    [
        () => new Node().AddPiece("Egg", brood.Egg, new()).Root,
        () => new Node().AddPiece("Shell", brood.HatchedEgg, new()).Root,
        () =>
        {
            // All broods share the hatchling's rig; only the trunk mesh is exchanged.
            var rig = SpiderModels.Hatchling.Build();
            rig.Trunk.Mesh = brood.Hatchling;
            return rig.Root;
        },
    ];

    /// <summary>
    /// The cue goes to the first animator found in each model, and First throws if there is none,
    /// so only animated models belong here.
    /// </summary>
    private static Plate Acting(string name, float seconds, Action<Animator> cue) =>
        new(name, [Player(0, 2, 0.8f), .. Models(Army[1..4]), .. Models(Monsters[..2])])
        {
            Turn = 140,
            Pitch = 40,
            Seconds = seconds,
            Prepare = model => cue(model.GetAllBelow<Animator>().First()),
        };
}
