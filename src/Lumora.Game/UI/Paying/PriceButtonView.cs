/*
 * Gives a price button its active, locked or sold look. Each public method paints the button's
 * parts and then has the subclass switch the labels, and the active and locked looks also set the
 * icon's material. Parts that are not assigned are skipped.
 */
namespace Lumora.UI;

/// <summary>The three looks of a price button. Its screen decides which one shows.</summary>
internal abstract class PriceButtonView : Component
{
    [Serialized] internal Graphic? _topButtonPart;
    [Serialized] internal Graphic? _sideButtonPart;
    [Serialized] internal Graphic? _strokeButtonPart;
    [Serialized] internal Color _mainColor = Color.White;
    [Serialized] internal Color _secondaryColor = Color.White;
    [Serialized] internal Color _strokeColor = Color.White;
    [Serialized] internal Color _lockedMainColor = Color.White;
    [Serialized] internal Color _lockedSecondaryColor = Color.White;
    [Serialized] internal Color _lockedStrokeColor = Color.White;
    [Serialized] internal Color _soldMainColor = Color.White;
    [Serialized] internal Color _soldSecondaryColor = Color.White;
    [Serialized] internal Color _soldStrokeColor = Color.White;
    [Serialized] internal Material? _blacknwhiteMaterialSource;

    private Material? _blacknwhiteMaterial;

    /// <summary>
    /// The copy is made on first use and then kept, so each view has its own material and the
    /// source stays unchanged. Without a source this is null, and the locked look then gives the
    /// icon no material.
    /// </summary>
    public Material? BlacknwhiteMaterial =>
        _blacknwhiteMaterial ??= _blacknwhiteMaterialSource is { } source ? new Material(source) : null;

    public void SetActive()
    {
        Paint(_mainColor, _secondaryColor, _strokeColor);
        // Null takes off the material that the locked look put on.
        SetIconMaterial(null);
        ShowLabels(isSold: false);
    }

    public void SetNotAvailable()
    {
        Paint(_lockedMainColor, _lockedSecondaryColor, _lockedStrokeColor);
        SetIconMaterial(BlacknwhiteMaterial);
        ShowLabels(isSold: false);
    }

    /// <summary>
    /// The icon's material is not touched, so it stays as the look before left it.
    /// </summary>
    public void SetSold()
    {
        Paint(_soldMainColor, _soldSecondaryColor, _soldStrokeColor);
        ShowLabels(isSold: true);
    }

    protected abstract void SetIconMaterial(Material? material);

    protected abstract void ShowLabels(bool isSold);

    private void Paint(Color top, Color side, Color stroke)
    {
        _topButtonPart?.Color = top;
        _sideButtonPart?.Color = side;
        _strokeButtonPart?.Color = stroke;
    }
}
