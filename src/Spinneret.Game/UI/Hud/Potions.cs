/*
 * Looks up potion buttons by type and keeps the heal button out of sight before the camps stage,
 * until a heal potion is picked up and pops it in.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>The potion buttons. Early in the game there is none until a potion is found.</summary>
public sealed class Potions(params Potion[] potions) : SingleInstance<Potions>
{
    private const float PopSeconds = 0.3f;

    public Potion? this[PotionType type] => Array.Find(potions, potion => potion.Type == type);

    protected override void OnStart()
    {
        HealPotionItem.OnPickedUp += ShowHealPotion;
        WhenDestroyed(() => HealPotionItem.OnPickedUp -= ShowHealPotion);
        Run(HideUntilFound(GameManager.Instance.QuestManager));
    }

    private IEnumerator<Wait> HideUntilFound(QuestManager quests)
    {
        // The quest position is compared only once the quest line is initialised, so the check
        // waits frame by frame.
        while (!quests.IsQuestslineInitalized)
            yield return Wait.Frame;

        if (quests.IDPair < QuestGates.Camps)
            this[PotionType.Heal]?.Node.Active = false;
    }

    private void ShowHealPotion() => this[PotionType.Heal]?.Node.PopIn(PopSeconds);
}
