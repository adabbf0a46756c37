using System.Globalization;

namespace Lumora.Hud;

/// <summary>
/// The plate over a moored ship that says, before the hero steps aboard, where she takes him, or that she opens the sea chart
/// for him to pick. It follows the ship's own decision, which the island's missions and the player's names can change, and
/// goes once he is aboard.
/// </summary>
internal sealed class PierSign : Component
{
    private const float RefreshSeconds = 0.25f;

    [Serialized] internal required ShipGate _gate;
    [Serialized] internal required SceneObject _plate;
    [Serialized] internal required TextLabel _text;
    [Serialized] internal required Image _icon;
    [Serialized] internal Sprite? _chartSprite;
    [Serialized] internal Sprite? _placeSprite;

    private float _untilRefresh;

    /// <summary>What the words were last made for: they are made anew only when it changes, not four times a second.</summary>
    private (string? Destination, string? Name, CultureInfo Culture)? _wordsFor;

    public string Text => _text.Text;

    public void Refresh()
    {
        var destination = _gate.Destination;
        var wordsFor = (destination, destination is null ? null : NameOf(destination), LocalizationService.Instance.CurrentCulture);
        if (wordsFor != _wordsFor)
        {
            _wordsFor = wordsFor;
            var text = destination is null ? "pier_chart_key".Localized() : "pier_sails_to_key".Localized(wordsFor.Item2);
            if (_text.Text != text)
                _text.Text = text;
        }

        _icon.Sprite = destination is null ? _chartSprite : _placeSprite;
    }

    protected override void OnEnable() => (_untilRefresh, _wordsFor) = (0f, null);

    protected override void OnFrame()
    {
        var aboard = _gate.IsUnderWay || _gate.Trigger.WasEntered;
        if (_plate.IsActiveSelf == aboard)
            _plate.SetActive(!aboard);
        _untilRefresh -= Time.UnscaledDelta;
        if (aboard || _untilRefresh > 0f || Location.NullableInstance is null)
            return;

        _untilRefresh = RefreshSeconds;
        Refresh();
    }

    // The hub has no name of its own on any island's flag; the task and its screens call it the raid hub.
    private static string NameOf(string level) => level == GameSettings.Instance.RaidHub
        ? "hub_title_key".Localized()
        : GameSaveData.Instance.GetIslandShownName(level);
}
