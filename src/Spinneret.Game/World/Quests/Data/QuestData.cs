using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Quests.Data;

/// <summary>One quest as the designer wrote it.</summary>
/// <param name="UniqueID">The name by which texts and other tuning refer to it.</param>
/// <param name="Title">For analytics; the player reads <see cref="LocalizedTitle"/>.</param>
/// <param name="LevelRequirement">The level from which it shows. A level-up quest asks for the level after it.</param>
/// <param name="HumanType">Whom a <see cref="QuestType.KillHumanByType"/> quest counts.</param>
public sealed record QuestData(
    string UniqueID,
    QuestType Type,
    string Title,
    Sprite Icon,
    [Range(1, 1000)] int TargetCount = 1,
    [Range(1, 100)] int LevelRequirement = 1,
    HumanType? HumanType = null)
{
    public string TitleKey => "Quest_" + UniqueID;

    public string LocalizedTitle => Texts.Get(TitleKey);
}
