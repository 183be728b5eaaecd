using Spinneret.Game.World.Quests.Data;

namespace Spinneret.Game.World.Quests;

/// <summary>The chain in play: the quests still to come, and those behind, to which a failure goes back.</summary>
public sealed class QuestList(QuestChain chain)
{
    private readonly Queue<Quest> _quests = [];
    private readonly Stack<Quest> _completedQuest = [];
    private readonly List<string> _names = [.. chain.All.Select(quest => quest.UniqueID)];

    /// <summary>The quests still to be completed.</summary>
    public int Count => _quests.Count;

    public int BlocksCount => chain.Blocks.Count;

    public int GetQuestsCount() => _names.Count;

    /// <summary>-1 for a name that the chain does not have.</summary>
    public int GetGlobalIndex(string questName) => _names.IndexOf(questName);

    public void Init(QuestPosition start, QuestDialog dialog, Tutorial tutorial)
    {
        Reset();
        var globalID = 0;
        foreach (var (blockID, block) in chain.Blocks.Index())
        {
            foreach (var (questID, info) in block.Quests.Index())
            {
                var quest = QuestKinds.Create(new(info, globalID++, new(blockID, questID), dialog, tutorial));
                if (quest.Position < start)
                    _completedQuest.Push(quest);
                else
                    _quests.Enqueue(quest);
            }
        }
    }

    /// <summary>After a failure this is the quest before the failed one, played again outside the queue.</summary>
    public Quest? GetNextQuest()
    {
        if (!_quests.TryPeek(out var head) || head.State != QuestState.Failed)
            return head;

        head.Reset();
        if (!_completedQuest.TryPop(out var previous))
            return head;

        previous.Reset();
        return previous;
    }

    public void CompleteQuest(Quest quest)
    {
        if (quest.State == QuestState.Failed)
            return;

        if (_quests.TryPeek(out var head) && head == quest)
            _quests.Dequeue();

        _completedQuest.Push(quest);
    }

    public void Reset()
    {
        _quests.Clear();
        _completedQuest.Clear();
    }
}
