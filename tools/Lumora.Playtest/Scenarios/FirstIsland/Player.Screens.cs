namespace Lumora.Playtest;

// Whatever comes between the player and the world: screens, tutorials, camera tours, a death, the reward card.
internal sealed partial class Player
{
    private static bool IsLoading => Location.NullableInstance is not { IsLoaded: true }
        || !Location.Instance.PlayerCharacter.Exists() || GameManager.Instance.HudManager.LoadingSplash.IsShown;

    /// <summary>
    /// A tour that is due as a level starts waits for the hero's first step; one that waits for a pause, as a task's look
    /// after a fight, leaves him to play on until he pauses.
    /// </summary>
    private static bool IsTouring => GameplayCamera.Instance is { IsTouring: true, WaitsForPause: false }
        && GameSession.Instance.IsRunning;

    private bool IsInterrupted => IsLoading || IsTouring || Hero.Health.Value <= 0f || Stage.IsInterrupted;

    private bool MustThinkAgain => IsInterrupted || MustStop || _mission.Condition.WasPerformed;

    private void DealWithInterruption()
    {
        var screen = UIScreenLayout.Screens.LastOrDefault();
        Diary.Note(screen?.GetType().Name ?? "watch");
        if (TryReadFirstWord())
            return;
        if (screen is RevivePlayerScreen offer)
            AnswerRevival(offer);
        else if (screen is StartVavuvaScreen chat)
            PressSoon(chat._button);
        else if (screen is QuestScreen quest && quest._getButton.SceneObject.IsActive)
            PressSoon(quest._getButton);
        else if (screen is IslandsMapScreen map)
            ChooseIsland(map);
        else if (screen is IslandInfoScreen info)
            Embark(info);
        else if (screen is ZazududuScreen flag)
            PressSoon(flag.CloseButton);
        else if (screen is PortalEnteringScreen portal)
            PressSoon(portal._enterButton);
        else if (!IsLoading && Stage.IsInterrupted)
            stage.Dismiss();
    }

    /// <summary>A screen's first word, shown over it the first time it opens, is read before anything on the screen is pressed.</summary>
    private bool TryReadFirstWord()
    {
        if (Scenes.FindAll<ScreenTutorialPopupBase>().Find(popup => popup.IsShown) is not { } word)
            return false;

        PressSoon(word.Button);
        for (var seconds = 0f; seconds < 1f && word.IsShown; seconds += Time.Step)
            stage.Tick();
        return true;
    }

    private void GetUp()
    {
        Diary.Note("get up");
        stage.Steer(Vector3.Back, 0.1f);
    }

    private void ClaimReward()
    {
        Diary.Note("claim");
        var card = GameSession.Instance._taskCard;
        if (Press(card._rewardViewButton))
            stage.Wait(0.5f);
        else if (IsAfloat || !Hero._attack.TargetsToAttack.Any())
            WaitForCard();
    }

    /// <summary>A spoken line stays until he moves on, and in a boss fight the cards are hidden.</summary>
    private void WaitForCard()
    {
        stage.Wait(1.5f);
        if (!IsInterrupted && !_mission.WasCompleted && !Stage.CanClick(GameSession.Instance._taskCard._rewardViewButton))
            stage.Steer(Vector3.Back, 0.1f);
    }

    /// <summary>Clicks it if it can be reached now, or after turning the wheel over the list that it is in.</summary>
    private bool Press(Component? control)
    {
        if (!control.Exists())
            return false;

        var list = control.GetInParents<ScrollView>();
        for (var turns = 0; list is not null && turns < 60 && !Stage.CanClick(control) && control.Exists(); turns++)
        {
            Input.SendPointerMove(list.UiRect.ScreenRect.Center);
            Input.SendScroll(Vector2.UnitY * MathF.Sign(control.UiRect.ScreenRect.Center.Y - list.UiRect.ScreenRect.Center.Y));
            stage.Tick(6);
        }

        if (!Stage.CanClick(control) || UiPointer.FindReachablePoint(control.UiRect) is not { } point)
            return false;

        stage.Click(point);
        return true;
    }

    private TScreen? Open<TScreen>(Component button) where TScreen : class =>
        PressSoon(button) ? stage.WaitFor(UIScreenLayout.FindScreen<TScreen>, $"the {typeof(TScreen).Name}") : null;

    /// <summary>Gives what is opening the time to do so.</summary>
    private bool PressSoon(Component? control)
    {
        stage.Wait(0.6f);
        var isPressed = Press(control);
        stage.Wait(0.4f);
        return isPressed;
    }
}
