/*
 * Marks the material dirty when either colour changes noticeably, then writes both to the image's
 * own copy of the class material, after the base class has written its values.
 */
namespace DadidTools;

/// <summary>An image tinted from one colour to another.</summary>
internal sealed class LinearSimpleGradientImage : LinearGradientImage
{
    public const string ShaderName = "DadidTools/UI/LinearSimpleGradient";

    private static Material? _shared;

    [Serialized] internal Color _gradientColorOne = Color.White;
    [Serialized] internal Color _gradientColorTwo = Color.White with { A = 0f };

    static LinearSimpleGradientImage() => Statics.OnReset(() => _shared = null);

    public Color GradientColorOne { get => _gradientColorOne; set => SetParameter(ref _gradientColorOne, value); }

    public Color GradientColorTwo { get => _gradientColorTwo; set => SetParameter(ref _gradientColorTwo, value); }

    /// <summary>
    /// A shader that isn't found leaves null here, so the next read looks for it again.
    /// </summary>
    protected override Material? ClassMaterial => _shared ??= MaterialOf(ShaderName);

    protected override void WriteParameters(MaterialValues values)
    {
        base.WriteParameters(values);
        values.Set("_GradientColorOne", _gradientColorOne).Set("_GradientColorTwo", _gradientColorTwo);
    }
}
