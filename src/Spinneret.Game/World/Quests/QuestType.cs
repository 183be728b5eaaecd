/*
 * Names the goals a quest can have, by which QuestKinds picks class and event, and Tutorial picks
 * building areas.
 */
namespace Spinneret.Game.World.Quests;

public enum QuestType
{
    UpgradeYourself,
    UnlockKnight,
    CollectCocoon,
    CollectMutagenFromGenerator,
    ProtectEgg,
    FillBarn,
    FillHole,
    LevelUp,
    BuildNest,
    BuildTower,
    KillHuman,
    PlantEgg,
    CollectMeat,
    DestroyCamp,
    Transformation,
    DestroyLaboratory,
    BuildOvipositor,
    KillHumanByType,
}
