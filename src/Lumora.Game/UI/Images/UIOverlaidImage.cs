/*
 * Passes an intensity and two colours to the shader, each setter marking the material dirty only
 * when its value has noticeably changed. ClassMaterial isn't overridden and stays null, so the
 * image needs an assigned material whose shader takes these three names; without one,
 * WriteParameters is not called.
 */
namespace Lumora.UI;

/// <summary>An image that can be recoloured in the shades between two colours.</summary>
internal sealed class UIOverlaidImage : ShaderImage
{
    [Serialized] internal float _overlayIntensity;
    [Serialized] internal Color _overlayDarkestColor;
    [Serialized] internal Color _overlayBrightestColor;

    public float OverlayIntensity
    {
        get => _overlayIntensity;
        set => SetParameter(ref _overlayIntensity, value, MathX.Approximately(_overlayIntensity, value));
    }

    public Color OverlayDarkestColor { get => _overlayDarkestColor; set => SetParameter(ref _overlayDarkestColor, value); }

    public Color OverlayBrightestColor { get => _overlayBrightestColor; set => SetParameter(ref _overlayBrightestColor, value); }

    protected override void WriteParameters(MaterialValues values) => values
        .Set("_OverlayIntensity", _overlayIntensity)
        .Set("_OverlayDarkestColor", _overlayDarkestColor)
        .Set("_OverlayBrightestColor", _overlayBrightestColor);
}
