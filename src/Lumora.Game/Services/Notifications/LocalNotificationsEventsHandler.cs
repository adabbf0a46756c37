namespace Zuzori;

/// <summary>Tells the notifications service when the player leaves and returns.</summary>
internal sealed class LocalNotificationsEventsHandler : Component
{
    protected override void OnPause(bool paused)
    {
        if (paused)
            LocalNotificationsService.Instance.OnBackground();
        else
            LocalNotificationsService.Instance.OnForeground();
    }
}
