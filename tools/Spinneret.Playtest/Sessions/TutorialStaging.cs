namespace Spinneret.Playtest.Sessions;

/// <summary>Hurries a new game through the first block, which no save can start in.</summary>
public static class TutorialStaging
{
    private static GameManager Game => GameManager.Instance;

    private static Tutorial Tutorial => Game.QuestManager.Tutorial;

    extension(Session session)
    {
        /// <summary>Until the quest of this global index shows in the panel.</summary>
        public void RunUntilQuest(int index, float limitSeconds = 30) => session.RunUntil(
            () => Game.QuestManager.CurrentQuest is { State: QuestState.Active } quest && quest.GlobalID == index,
            $"quest {index}",
            limitSeconds);

        /// <summary>Does what each quest asks, from the current one on, until the given one shows.</summary>
        public void PlayTutorialTo(int index)
        {
            session.RunUntilInControl();
            for (var quest = Game.QuestManager.GlobalIndex; quest < index; quest++)
            {
                session.RunUntilQuest(quest);
                session.DoCurrentQuest();
            }

            session.RunUntilQuest(index);
        }

        /// <summary>Steps onto the first haven, waits for the popup and returns the warrior's card.</summary>
        public Box OpenEggChoice()
        {
            var popup = Game.DialogsManager.GetDialog<ChooseSpiderDialog>()!;
            session.PutPlayer(Tutorial.Haven.Position);
            session.RunUntil(() => popup is { Node.Active: true, Transition.InTransition: false }, "the choice of egg");
            return (Box)popup.WarriorSelection.Node;
        }

        public void LayEgg()
        {
            session.Tap(session.OpenEggChoice());
            session.RunUntil(() => Tutorial.HasEgg, "the egg");
        }

        private void DoCurrentQuest()
        {
            var quest = Game.QuestManager.CurrentQuest!;
            switch (quest.Type)
            {
                case QuestType.KillHuman or QuestType.ProtectEgg:
                    quest.PointerTarget!.Get<Human>()!.HealthHandler.Kill();
                    break;
                case QuestType.CollectCocoon or QuestType.FillBarn:
                    session.PutPlayer(quest.PointerTarget!.Position, settleSeconds: 0);
                    break;
                case QuestType.PlantEgg:
                    session.LayEgg();
                    break;
            }
        }
    }
}
