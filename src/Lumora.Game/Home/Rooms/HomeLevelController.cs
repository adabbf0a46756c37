/*
 * Swaps the home's look by keeping active the part whose index equals the home level. OnEnable
 * copies the saved level into _upgradeLevel, and Upgrade and ResetUpgrage write their new level
 * back to the save before UpdateView redraws. A level raised elsewhere, as by
 * HomeRoomDoor.Purchase, is picked up at the next OnEnable.
 */
namespace Lumora.Home;

/// <summary>Shows one part for each home level. It reads the level when it wakes, and changes it only itself.</summary>
internal sealed class HomeLevelController : Component
{
    [Serialized] internal SceneObject[] _upgradePartsObjects = [];
    [Serialized] internal CustomVfxType _vfxOnUpgrade = CustomVfxType.None;

    private int _upgradeLevel;

    public int UpgradeLevel => _upgradeLevel;

    /// <summary>
    /// With three parts the levels run from 0 to 2, so only 0 and 1 can rise; with none it is
    /// false.
    /// </summary>
    public bool CanBeUpgraded() => _upgradeLevel < _upgradePartsObjects.Length - 1;

    public void Upgrade()
    {
        if (!CanBeUpgraded())
            return;

        _upgradeLevel++;
        GameSaveData.Instance.HomeLevel = _upgradeLevel;
        UpdateView(instant: false);
    }

    public void ResetUpgrage()
    {
        _upgradeLevel = 0;
        GameSaveData.Instance.HomeLevel = 0;
        UpdateView(instant: true);
    }

    public void UpdateView(bool instant)
    {
        if (_upgradePartsObjects.Length == 0)
            return;

        // A saved level of 5 with three parts shows index 2; the save itself keeps 5.
        _upgradeLevel = Math.Min(_upgradeLevel, _upgradePartsObjects.Length - 1);
        var current = _upgradePartsObjects[_upgradeLevel];
        current.SetActive(true);
        var others = _upgradePartsObjects.Where(part => part != current).ToList();
        if (instant)
        {
            others.ForEach(part => part.SetActive(false));
            return;
        }

        // Stops a change still running, whose callbacks could otherwise hide the part that is now
        // current.
        Tween.KillAll(this);
        current.Transform.LocalScale = Vector3.Zero;
        var change = Tween.Sequence().WithId(this);
        foreach (var part in others)
        {
            // Prepending puts the shrinking ahead of the callbacks that switch parts off.
            change.Prepend(part.Transform.TweenScale(0f, 0.15f).WithEase(Ease.OutCubic));
            change.AppendCallback(() => part.SetActive(false));
        }

        change.AppendCallback(ShowVfx).Append(current.Transform.TweenScale(1f, 0.5f).WithEase(Ease.OutBack));
    }

    public void ShowVfx()
    {
        if (_vfxOnUpgrade != CustomVfxType.None)
            CustomVfx.Create(_vfxOnUpgrade, Transform.Position);
    }

    protected override void OnEnable()
    {
        _upgradeLevel = GameSaveData.Instance.HomeLevel;
        UpdateView(instant: true);
    }

    protected override void OnDestroy() => Tween.KillAll(this);
}
