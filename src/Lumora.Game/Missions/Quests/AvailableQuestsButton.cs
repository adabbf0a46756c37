namespace Lumora.Missions;

/// <summary>
/// The button beside the task cards that shows who has a quest to give: the camera looks at each, and then their bubbles
/// stay on the screen, pointing the way to those off it, for the player to tap.
/// </summary>
internal sealed class AvailableQuestsButton : Component
{
    [Serialized] internal required Button _button;

    public UiRect RectTransform => this.UiRect;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnCreate() => _button.Clicked += () => StartRoutine(FocusNPCsRoutine());

    private static IEnumerable<Wait> FocusNPCsRoutine()
    {
        // The first tap after an arrival also begins play, which lets the pan that waited for it go: the givers are shown
        // after that pan instead of not at all, as a tour asked for during another is dropped.
        GameSession.BeginPlay();
        yield return Wait.Until(() => !GameplayCamera.Instance.IsTouring);
        if (QuestMissionTrigger.FindActive() is [_, ..] givers)
        {
            yield return GameplayCamera.Instance.FocusTargets(givers, 0f, 0.5f);
            QuestMissionTrigger.PinActive();
        }
        else if (QuestMission.TryGetCommomGameraFocusFallback(null) is { } wayOut)
            yield return GameplayCamera.Instance.FocusTarget(wayOut, 0f, 0.5f);
    }
}
