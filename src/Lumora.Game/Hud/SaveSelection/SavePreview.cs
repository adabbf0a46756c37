/*
 * Fills the labels of one saved game and shows either the cloud mark or the device mark. Date and
 * time follow the language chosen in the game.
 */
namespace Lumora.Hud;

/// <summary>One saved game's island level, date and time.</summary>
internal sealed class SavePreview : Component
{
    [Serialized] internal required TextLabel _levelText;
    [Serialized] internal required TextLabel _dateText;
    [Serialized] internal required TextLabel _timeText;
    [Serialized] internal required SceneObject _cloudMark;
    [Serialized] internal required SceneObject _deviceMark;

    public void Initialize(Data data)
    {
        _levelText.Text = "lv_key".Localized(data.IslandLevel);
        _dateText.Text = data.CreateTime.ToString("d", LocalizationService.Instance.CurrentCulture);
        _timeText.Text = data.CreateTime.ToString("t", LocalizationService.Instance.CurrentCulture);
        _cloudMark.SetActive(data.IsCloud);
        _deviceMark.SetActive(!data.IsCloud);
    }

    internal sealed record Data(int IslandLevel, DateTime CreateTime, bool IsCloud)
    {
        /// <summary>
        /// Converted once, on construction, so labels and comparison both use local time: 22:30 UTC
        /// reads 00:30 of the next day at UTC+2. A time of unspecified kind is taken as UTC.
        /// </summary>
        public DateTime CreateTime { get; } = CreateTime.ToLocalTime();
    }
}
