namespace Lumora.Engine;

/// <summary>Turns a stereo stream down at once where it would clip, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;
    private const float Recovery = 1f / (0.15f * Audio.SampleRate);

    private float _gain = 1f;

    public void Apply(Span<float> block)
    {
        for (var i = 0; i + 1 < block.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            if (!float.IsFinite(peak))
            {
                block[i] = block[i + 1] = 0f;
                continue;
            }

            _gain += (1f - _gain) * Recovery;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            block[i] *= _gain;
            block[i + 1] *= _gain;
        }
    }
}
