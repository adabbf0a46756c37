/*
 * Sends three colours to the shader, one per channel of the mask, with the image's own Color
 * serving as the red one. Green and blue are fields of this class and go through SetParameter,
 * while red goes through the overridden Color, so both routes mark the material dirty.
 */
namespace DadidTools;

/// <summary>An image of a mask whose red, green and blue each stand for a colour.</summary>
internal sealed class OverlayByChannelsImage : ShaderImage
{
    public const string ShaderName = "DadidTools/UI/OverlayByChannels";

    private static Material? _shared;

    [Serialized] internal Color _overlayGChannel;
    [Serialized] internal Color _overlayBChannel;

    static OverlayByChannelsImage() => Statics.OnReset(() => _shared = null);

    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            // The colour is a shader parameter here, so the material has to be written again when
            // it changes.
            SetMaterialDirty();
        }
    }

    public Color OverlayRChannel
    {
        get => Color;
        set
        {
            if (!AreSame(Color, value))
                Color = value;
        }
    }

    public Color OverlayGChannel { get => _overlayGChannel; set => SetParameter(ref _overlayGChannel, value); }

    public Color OverlayBChannel { get => _overlayBChannel; set => SetParameter(ref _overlayBChannel, value); }

    protected override Material? ClassMaterial => _shared ??= MaterialOf(ShaderName);

    protected override void WriteParameters(MaterialValues values) => values
        .Set("_OverlayRChannel", Color).Set("_OverlayGChannel", _overlayGChannel).Set("_OverlayBChannel", _overlayBChannel);
}
