using Spinneret.Content.Models.Building;
using Spinneret.Content.Models.Creatures;
using Spinneret.Content.Models.Creatures.Army;
using Spinneret.Content.Models.Creatures.Monsters;
using Spinneret.Content.Models.Creatures.Players;

namespace Spinneret.Playtest.Tours.Chapters;

public sealed class CreaturesSheet() : ModelSheet("creatures")
{
    private static readonly Color s_nestFloor = Color.Hex(0x6f4f8c);

    private static Species[] Army =>
    [
        SpiderModels.Hatchling, SpiderModels.Warrior, SpiderModels.Knight, SpiderModels.Shooter, SpiderModels.Worker,
        SpiderModels.Warlord, ScorpionModels.Recruit, BeetleModels.Recruit,
    ];

    private static Species[] Monsters =>
    [
        ScorpionModels.Scorpion, BeetleModels.Beetle, ScorpionModels.Raider, BeetleModels.Raider, ScorpionModels.Boss,
        BeetleModels.Boss,
    ];

    private static Brood[] Broods =>
        [Brood.Warrior, Brood.Knight, Brood.Shooter, Brood.Worker, Brood.Warlord, Brood.ScorpionRecruit, Brood.BeetleRecruit];

    protected override IEnumerable<Plate> Plates =>
    [
        new("army", Models(Army)),
        new("monsters", Models(Monsters)),
        new("broods", [.. Broods.SelectMany(Stages)]) { Columns = 3, Ground = s_nestFloor },
        new("in-play", [Player(0, 1, 0.8f), .. Models(Army), .. Models(Monsters[..4]), Player(3, 5, 1.16f)])
        {
            Distance = GameDistance, Columns = 3, Turn = 120, Ground = s_nestFloor,
        },
        Acting("attack", 0.2f, animator =>
        {
            animator.Fire("Attack");
            animator.Fire("AttackTrigger");
        }),
        Acting("death", 2, animator => animator.Fire("Death")),
        .. Enumerable.Range(0, PlayerSkins.Branches).Select(branch =>
            new Plate($"player-{branch}", [.. Enumerable.Range(1, PlayerSkins.Levels).Select(level => Player(branch, level))])
            {
                Ground = s_nestFloor,
            }),
    ];

    private static Func<Node>[] Models(Species[] kinds) => [.. kinds.Select(kind => (Func<Node>)(() => kind.Build().Root))];

    private static Func<Node> Player(int branch, int level, float scale = 1) => () =>
    {
        var rig = PlayerModels.Build(branch, level);
        (rig.Root.LocalScale, rig.Legs.Weight) = (new(scale), 0);
        return rig.Root;
    };

    private static Func<Node>[] Stages(Brood brood) =>
    [
        () => new Node().AddPiece("Egg", brood.Egg, new()).Root,
        () => new Node().AddPiece("Shell", brood.HatchedEgg, new()).Root,
        () =>
        {
            var rig = SpiderModels.Hatchling.Build();
            rig.Trunk.Mesh = brood.Hatchling;
            return rig.Root;
        },
    ];

    private static Plate Acting(string name, float seconds, Action<Animator> cue) =>
        new(name, [Player(0, 2, 0.8f), .. Models(Army[1..4]), .. Models(Monsters[..2])])
        {
            Turn = 140, Pitch = 40, Seconds = seconds, Prepare = model => cue(model.GetAllBelow<Animator>().First()),
        };
}
