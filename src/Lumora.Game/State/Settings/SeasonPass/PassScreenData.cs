/*
 * Carries the colours of one pass screen theme. BattlePassSettings finds a theme by its PassColor,
 * given directly or taken from the season with a given id, so seasons of the same colour share one
 * theme.
 */
namespace Lumora.State;

/// <summary>A colour theme of the pass screen.</summary>
internal sealed class PassScreenData
{
    /// <summary>
    /// The lookup key. The first theme with the colour wins, so a second one with the same value is
    /// not reached by GetPassScreenData, and a colour without a theme gives null.
    /// </summary>
    [Serialized] internal PassColor _passColorType;
    /// <summary>
    /// None of the colours below has an initial value here, so one that the data leaves out keeps
    /// the default of its type.
    /// </summary>
    [Serialized] internal Color _headBackColor;
    [Serialized] internal Color _headShineColor;
    [Serialized] internal Color _statusBackColor;
    [Serialized] internal Color _statusCellBackColor;
    [Serialized] internal Color _statusCellPurchasedBackColor;
    [Serialized] internal Color _reachedZoneBackColor;
    [Serialized] internal Color _reachedZoneBackColor2;
    [Serialized] internal Color _reachedZoneLineColor;
    [Serialized] internal Color _reachedZoneLineColor2;
    [Serialized] internal Color _reachedLevelBackColor1;
    [Serialized] internal Color _reachedLevelBackColor2;
    /// <summary>
    /// The locked zone is not a mirror of the reached one: it has one line colour and a shine,
    /// where the reached zone has two line colours.
    /// </summary>
    [Serialized] internal Color _lockedZoneBackColor;
    [Serialized] internal Color _lockedZoneBackColor2;
    [Serialized] internal Color _lockedZoneLineColor;
    [Serialized] internal Color _lockedZoneShineColor;
    [Serialized] internal Color _buttonBackColor1;
    [Serialized] internal Color _buttonBackColor2;
    [Serialized] internal Color _bottomBackColor;

    /// <summary>
    /// The getters return the fields as they are, with no fallback to another theme.
    /// </summary>
    internal PassColor PassColorType => _passColorType;
    internal Color HeadBackColor => _headBackColor;
    internal Color HeadShineColor => _headShineColor;
    internal Color StatusBackColor => _statusBackColor;
    internal Color StatusCellBackColor => _statusCellBackColor;
    internal Color StatusCellPurchasedBackColor => _statusCellPurchasedBackColor;
    internal Color ReachedZoneBackColor => _reachedZoneBackColor;
    internal Color ReachedZoneBackColor2 => _reachedZoneBackColor2;
    internal Color ReachedZoneLineColor => _reachedZoneLineColor;
    internal Color ReachedZoneLineColor2 => _reachedZoneLineColor2;
    internal Color ReachedLevelBackColor1 => _reachedLevelBackColor1;
    internal Color ReachedLevelBackColor2 => _reachedLevelBackColor2;
    internal Color LockedZoneBackColor => _lockedZoneBackColor;
    internal Color LockedZoneBackColor2 => _lockedZoneBackColor2;
    internal Color LockedZoneLineColor => _lockedZoneLineColor;
    internal Color LockedZoneShineColor => _lockedZoneShineColor;
    internal Color ButtonBackColor1 => _buttonBackColor1;
    internal Color ButtonBackColor2 => _buttonBackColor2;
    internal Color BottomBackColor => _bottomBackColor;
}
