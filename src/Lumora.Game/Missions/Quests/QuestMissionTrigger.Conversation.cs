namespace Lumora.Missions;

// From the offer to the reward.
internal sealed partial class QuestMissionTrigger
{
    private const string Placement = "quest";

    // A screen counts as open only once it has loaded, and a second tap before that would hand the quest in twice.
    private bool _isTalking;

    public void ShowScreen()
    {
        if (_isTalking || !Save.GetQuest(Owner, out var quest))
            return;

        // He has found whom he was looking for.
        UnpinAll();

        if (HasQuestReward)
            ShowDialogScreen(quest.GetCompleteMessages(Owner), _ => CompleteCurrentQuest(quest));
        else if (UIScreenLayout.FindScreen<QuestScreen>() is null)
        {
            QuestScreen.Show(new QuestScreen.Input(quest, Owner), AfterScreen<QuestScreen.Result>(result =>
            {
                if (result.QuestAccepted)
                    ShowDialogScreen(quest.GetStartMessages(Owner), _ => Accept(quest));
            }));
        }
    }

    public void ShowDialogScreen(List<StartVavuvaScreen.Message> messages, Action<object?>? callback)
    {
        if (messages is [])
            callback?.Invoke(null);
        else
            StartVavuvaScreen.Show(new StartVavuvaScreen.Parameters(messages), AfterScreen(callback));
    }

    public void CompleteCurrentQuest(QuestMissionDescriptor quest)
    {
        Save.CompleteCurrentQuest();
        if (quest.Reward.IsValid())
        {
            // Handed in, the quest has nothing more to ask: its card, "Go back to ...", goes now, not once the reward is out.
            GameSession.Instance.HideQuestCard();
            StartRoutine(CreateReward(quest.Reward));
            UpdateQuestState();
        }
        else
            TryActivateNextQuest();

        if (quest.ShowOtherAfterGetReward)
            StartRoutine(FocusNPCsRoutine());
    }

    public void TryActivateNextQuest()
    {
        // The player may have taken another quest while the reward was dropping; its card stays, and it stays the only one.
        if (!Save.HasCurrentQuest && !Save.TryActivateNextQuest(Owner))
            GameSession.Instance.HideQuestCard();
    }

    private Action<T> AfterScreen<T>(Action<T>? step)
    {
        _isTalking = true;
        return result =>
        {
            _isTalking = false;
            if (this.Exists())
                step?.Invoke(result);
        };
    }

    private void Accept(QuestMissionDescriptor quest)
    {
        if (quest.Reward.Blueprint is { Length: > 0 } blueprint && Save.IsProductBlueprintPurchased(blueprint))
            BlueprintResource.Create(blueprint, Transform.Position, isQuest: true);

        // The last quest's successor may have started by itself during the conversation.
        if (!Save.HasCurrentQuest)
            Save.SetCurrentQuest(quest);
    }

    private IEnumerable<Wait> CreateReward(QuestReward reward)
    {
        foreach (var set in reward.Resources)
        {
            yield return Wait.For(Resource.CreateDistributedSet(
                set.Type, Transform.Position, set.Count, ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontWaste,
                Placement, period: 0.1f, maxAmountToSpawn: 5));
        }

        foreach (var item in reward.EquipmentItems)
        {
            EquipmentResource.Create(item, Transform.Position, Placement);
            yield return Wait.Seconds(0.1f);
        }

        if (reward.Blueprint is { Length: > 0 } blueprint)
        {
            Save.PurchaseBlueprintProduct(blueprint);
            BlueprintResource.Create(blueprint, Transform.Position, isQuest: true);
        }

        yield return Wait.Seconds(2f);
        TryActivateNextQuest();
    }

    private IEnumerable<Wait> FocusNPCsRoutine()
    {
        yield return Wait.Seconds(1f);
        if (FindActive(except: this) is [_, ..] others)
        {
            yield return GameplayCamera.Instance.FocusTargets(others, 0f, 0.5f);
            PinActive();
        }
    }
}
