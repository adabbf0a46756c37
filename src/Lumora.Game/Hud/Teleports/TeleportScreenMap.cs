/*
 * Shows itself when its level is the one asked for, and then sets up its pad buttons with the
 * current pad and the selection callback. It also gathers the scene's unlockables by product id,
 * from which the resource markers decide whether to appear, and can bring the current pad into
 * focus.
 */
namespace Lumora.Hud;

/// <summary>The picture of one level on the teleport screen, with its pads and the markers of what is built there.</summary>
internal sealed class TeleportScreenMap : Component
{
    [Serialized] internal string _level = "";
    [Serialized] internal List<TeleportScreenButton> _teleportButtons = [];
    [Serialized] internal required UiRect _contentRT;
    [Serialized] internal ScrollView? _scrollRect;
    [Serialized] internal bool _focusOnCurrentPoint;
    [Serialized] internal List<MapResourceIndicator> _mapResourceIndicators = [];

    public IReadOnlyList<TeleportScreenButton> Buttons => _teleportButtons;

    public void Initialize(TeleportScreen.Parameters parameters, Action<string> onSelected)
    {
        var shown = _level == parameters.Level;
        SceneObject.SetActive(shown);
        if (shown)
        {
            foreach (var button in _teleportButtons)
                button.Initialize(parameters.Current, onSelected);
        }

        var unlockables = new Dictionary<string, UnlockableByResource>();
        // Inactive unlockables count too, because a marker goes by whether the entry's Object is
        // active. When two share a product id, the later one replaces the earlier.
        foreach (var unlockable in Scenes.FindAll<UnlockableByResource>(includeInactive: true))
        {
            if (unlockable.Receiver is { } receiver)
                unlockables[receiver.ProductId] = unlockable;
        }

        foreach (var indicator in _mapResourceIndicators)
            indicator.Initialize(unlockables);

        // Shifts the content by the opposite of the button's offset: a button at (120, -40) puts
        // the content at (-120, 40).
        if (_focusOnCurrentPoint && _teleportButtons.Find(button => button.TeleportId == parameters.Current) is { } current)
            _contentRT.AnchoredPosition = -current.UiRect.AnchoredPosition;
    }
}
