namespace Lumora.Resources;

/// <summary>How fast factories and mines make a resource, from the settings.</summary>
internal readonly record struct Pace(float Interval, int FromCount)
{
    public static Pace Of(ResourceType output) =>
        GameSettings.Instance.GetResourceMineSettings(output) is { ResourcesPerMinute: > 0f } entry
            ? new Pace(60f / entry.ResourcesPerMinute, Math.Clamp(entry.FromCount, 1, 100))
            : throw new InvalidDataException($"The settings give no rate of production for {output}.");
}
