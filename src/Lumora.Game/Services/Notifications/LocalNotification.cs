namespace Zuzori;

/// <summary>A message for the device to show at a set time.</summary>
internal sealed class LocalNotification
{
    /// <summary>Replaces a pending notification of the same id. Without one, sending fills it in.</summary>
    public int? Id { get; set; }

    public string? PlatformId { get; set; }
    public string? Title { get; set; }
    public string? Text { get; set; }
    public int? BadgeNumber { get; set; }
    public string? Subtitle { get; set; }
    public DateTime FireTime { get; set; }
    public string? SmallIconId { get; set; }
    public string? LargeIconId { get; set; }
}
