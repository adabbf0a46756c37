namespace Lumora.Missions;

/// <summary>
/// The button beside the task cards that shows who has a quest to give: the camera looks at each, and then their bubbles
/// stay on the screen, pointing the way to those off it, for the player to tap.
/// </summary>
internal sealed class AvailableQuestsButton : Component
{
    private const float FocusSeconds = 0.5f;

    [Serialized] internal required Button _button;

    public UiRect RectTransform => this.UiRect;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnCreate() => _button.Clicked += () => StartRoutine(FocusNPCsRoutine());

    private static IEnumerable<Wait> FocusNPCsRoutine()
    {
        // The first tap after an arrival also begins play. The look that the arrival then takes, or any other that has not
        // left yet, gives way to the givers whom the player asked to see, so the tap answers at once; one already under way
        // is seen out first.
        GameSession.BeginPlay();
        var camera = GameplayCamera.Instance;
        if (QuestMissionTrigger.FindActive() is [_, ..] givers)
        {
            yield return camera.FocusFromPlayerTo([.. givers], FocusSeconds);
            QuestMissionTrigger.PinActive();
        }
        else if (QuestMission.TryGetCommomGameraFocusFallback(null) is { } wayOut)
            yield return camera.FocusFromPlayerTo([wayOut], FocusSeconds);
    }
}
