/*
 * Draws one stop of the road and works out from the saved home level whether it has been reached.
 * Initialize must run first, as it stores the level that UpdateState compares with the save.
 * UpdateState then sets State, whose setter redraws through UpateView only when the value changes.
 * The info panel of a locked stop is switched in UpdateState instead, because a stop can become
 * the next one while its state stays Locked.
 */
namespace Lumora.Home;

/// <summary>One home level on the upgrade road, with a check once reached and a lock while ahead.</summary>
internal sealed class HomeUpgradeRoadLevel : Component
{
    public const string RoomInfoKey = "home_upgrade_info_room_key";
    public const string SizeInfoKey = "home_upgrade_info_size_key";

    [Serialized] internal required CanvasGroup _canvas;
    [Serialized] internal required Image _icon;
    [Serialized] internal required CanvasGroup _iconCanvas;
    [Serialized] internal required CanvasGroup _check;
    [Serialized] internal required CanvasGroup _lock;
    [Serialized] internal required SceneObject _points;
    [Serialized] internal required LocalizedTextModule _infoText;

    private int _level;
    private bool _infoUse;

    public Image Icon => _icon;
    public int Level => _level;
    public bool IsInfoShown => InfoPanel.IsActiveSelf;

    /// <summary>
    /// Starts at None, which UpdateState does not produce, so the first update counts as a change
    /// and draws the stop.
    /// </summary>
    public HomeUpgradeRoadLevelState State
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpateView();
        }
    } = HomeUpgradeRoadLevelState.None;

    private SceneObject InfoPanel => _infoText.Transform.Parent!.SceneObject;

    public void Initialize(int level, Sprite? icon, bool isLast, bool room, bool size)
    {
        (_level, _icon.Sprite) = (level, icon);
        _points.SetActive(!isLast);
        // The room text wins when both flags are set; with neither, the panel stays hidden.
        _infoUse = room || size;
        if (room)
            _infoText.SetKey(RoomInfoKey);
        else if (size)
            _infoText.SetKey(SizeInfoKey);
        UpdateState();
    }

    public void UpdateState()
    {
        var home = GameSaveData.Instance.HomeLevel;
        // At home level 2, stops 0 to 2 are Active and the rest Locked, and only stop 3 may show
        // its info.
        State = home < _level ? HomeUpgradeRoadLevelState.Locked : HomeUpgradeRoadLevelState.Active;
        if (State == HomeUpgradeRoadLevelState.Locked)
            InfoPanel.SetActive(_infoUse && _level == home + 1);
    }

    public void UpateView()
    {
        switch (State)
        {
            case HomeUpgradeRoadLevelState.Locked:
                (_check.Alpha, _lock.Alpha, _iconCanvas.Alpha) = (0f, 1f, 0.5f);
                break;
            case HomeUpgradeRoadLevelState.Active:
                (_check.Alpha, _lock.Alpha, _iconCanvas.Alpha) = (1f, 0f, 1f);
                InfoPanel.SetActive(false);
                break;
        }
    }
}
