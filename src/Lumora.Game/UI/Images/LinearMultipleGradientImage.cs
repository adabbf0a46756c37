/*
 * Copies the stops into two fixed arrays and hands them to the shader together with their count.
 * Setting Stops marks the material dirty, and the values are written when
 * ShaderImage.ModifyMaterial calls WriteParameters. The class material is shared, while each image
 * writes to its own copy of it.
 */
namespace DadidTools;

/// <summary>An image tinted by a row of colour stops, of which the first eight count.</summary>
internal sealed class LinearMultipleGradientImage : LinearGradientImage
{
    public const string ShaderName = "DadidTools/UI/LinearMultipleGradient";
    public const int MaxGradientStopsCount = 8;

    private static Material? _shared;

    [Serialized] internal GradientStop[] _stops = [new(Color.White, 0f), new(Color.White with { A = 0f }, 1f)];
    private readonly Color[] _stopColors = new Color[MaxGradientStopsCount];
    private readonly float[] _stopLocations = new float[MaxGradientStopsCount];

    static LinearMultipleGradientImage() => Statics.OnReset(() => _shared = null);

    /// <summary>A change inside the array goes unnoticed.</summary>
    public GradientStop[] Stops { get => _stops; set => SetParameter(ref _stops, value, _stops == value); }

    protected override Material? ClassMaterial => _shared ??= MaterialOf(ShaderName);

    protected override void WriteParameters(MaterialValues values)
    {
        base.WriteParameters(values);
        // Ten stops give a count of 8, and the last two are dropped. After a change from five
        // stops to three, entries 3 and 4 keep their old values, and only the count marks them as
        // outside the row.
        var count = Math.Min(_stops.Length, MaxGradientStopsCount);
        for (var i = 0; i < count; i++)
            (_stopColors[i], _stopLocations[i]) = _stops[i];
        values.Set("_GradientStopsCount", count)
            .Set("_GradientStopColors", _stopColors)
            .Set("_GradientStopLocations", _stopLocations);
    }
}
