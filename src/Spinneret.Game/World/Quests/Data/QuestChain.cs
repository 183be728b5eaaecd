using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Quests.Data;

public sealed record QuestChain(IReadOnlyList<QuestBlock> Blocks)
{
    /// <summary>Every quest in the order of play, so that its place here is its global index.</summary>
    public IEnumerable<QuestData> All => Blocks.SelectMany(block => block.Quests);
}

public sealed record QuestBlock([MinLength(1)] IReadOnlyList<QuestData> Quests);
