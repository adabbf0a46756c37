/*
 * Paints the screen from the scheme that OnLoaded stores in _passScreenData. ApplyColors runs once
 * the parameters and scheme are set, and ends with the status cells. Those are also painted alone
 * through ColorStatusCells when a premium track is bought, because their colour depends on the
 * season's purchases and not on the scheme alone.
 */
namespace Lumora.Offers;

// The season's colour scheme, painted over the screen's own colours.
internal sealed partial class PassScreen
{
    [Serialized] internal Image? _headBack;
    [Serialized] internal Image? _headShine;
    [Serialized] internal Image? _statusBack;
    [Serialized] internal Image? _reachedZoneBack;
    [Serialized] internal Image? _reachedZoneBackPattern;
    [Serialized] internal Image? _reachedZoneLine;
    [Serialized] internal Image? _reachedZoneLine2;
    [Serialized] internal Image? _reachedZoneLineDown;
    [Serialized] internal Image? _unlockButtonBack;
    [Serialized] internal Image? _lockedZoneBack;
    [Serialized] internal Image? _lockedZoneBackPatternUp;
    [Serialized] internal Image? _lockedZoneBackPatternDown;
    [Serialized] internal Image? _lockedZoneLine1;
    [Serialized] internal Image? _lockedZoneLine2;
    [Serialized] internal Image? _lockedZoneShine;
    [Serialized] internal Image? _bottomBack;

    private void ApplyColors()
    {
        // Without a scheme the images keep the colours they were built with.
        if (_passScreenData is not { } scheme)
            return;

        Paint(scheme.HeadBackColor, _headBack);
        Paint(scheme.HeadShineColor, _headShine);
        Paint(scheme.StatusBackColor, _statusBack);
        Paint(scheme.ReachedZoneBackColor, _reachedZoneBack);
        Paint(scheme.ReachedZoneBackColor2, _reachedZoneBackPattern);
        Paint(scheme.ReachedZoneLineColor, _reachedZoneLine, _reachedZoneLine2);
        Paint(scheme.ReachedZoneLineColor2, _reachedZoneLineDown, _unlockButtonBack);
        Paint(scheme.LockedZoneBackColor, _lockedZoneBack);
        Paint(scheme.LockedZoneBackColor2, _lockedZoneBackPatternUp, _lockedZoneBackPatternDown);
        Paint(scheme.LockedZoneLineColor, _lockedZoneLine1, _lockedZoneLine2);
        Paint(scheme.LockedZoneShineColor, _lockedZoneShine);
        Paint(scheme.BottomBackColor, _bottomBack);
        ColorStatusCells();
    }

    private void ColorStatusCells()
    {
        // Season reads _parameters without a check, so it must not be touched before they are set.
        if (_passScreenData is not { } scheme || _parameters is null)
            return;

        for (var i = 0; i < _passStatusCells.Count; i++)
        {
            // The index decides the track: 1 is premium, 2 is super premium, and any other cell
            // keeps the plain colour. With only super premium bought, cell 2 changes and cell 1
            // depends on its own flag.
            var bought = (i == 1 && Season.IsPremiumPurchased) || (i == 2 && Season.IsSuperPremiumPurchased);
            _passStatusCells[i].Back.Color = bought ? scheme.StatusCellPurchasedBackColor : scheme.StatusCellBackColor;
        }
    }

    /// <summary>
    /// Images missing from the layout are passed over, so a scheme can be painted on a screen that
    /// lacks some of them.
    /// </summary>
    private static void Paint(Color color, params Image?[] images)
    {
        foreach (var image in images)
            image?.Color = color;
    }
}
