namespace Zuzori;

/// <summary>What the notifications service does as it starts.</summary>
internal sealed class LocalNotificationsServiceConfig
{
    public bool RequestPermissionOnStart { get; set; } = true;
    public bool RemoveAllNotificationsOnStart { get; set; }
}
