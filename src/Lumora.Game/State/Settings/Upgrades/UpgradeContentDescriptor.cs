/*
 * Holds an upgrade type's icons, name key and locking mission; UpgradeDescriptor reads it and
 * turns missing content into neutral values.
 */
namespace Lumora.State;

/// <summary>An upgrade's look and the mission that locks it.</summary>
internal sealed class UpgradeContentDescriptor
{
    [Serialized] internal UpgradeType _upgradeType;
    [Serialized] internal SpritePath _icon;
    [Serialized] internal SpritePath _boostIcon;
    [Serialized] internal string _nameKey = "";
    /// <summary>
    /// The id of a mission; UpgradeDescriptor.IsLockedByMission keeps the upgrade locked until that
    /// mission is completed or becomes the current tutorial.
    /// </summary>
    [Serialized] internal string _missionLock = "";

    internal UpgradeType UpgradeType => _upgradeType;
    internal Sprite? Icon => _icon.Load();
    internal Sprite? BoostIcon => _boostIcon.Load();
    internal string NameKey => _nameKey;
    internal string MissionLock => _missionLock;
}
