namespace Lumora.Engine;

/// <summary>What one run of the game starts from.</summary>
/// <param name="DataFolder">Where everything that outlives the run is kept.</param>
public sealed record GameOptions(string DataFolder)
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IMachine Machine { get; init; } = new LocalMachine();

    /// <summary>Without one, every run rolls differently.</summary>
    public long? Seed { get; init; }

    /// <summary>A development build, with its tools for testers and its own servers.</summary>
    public bool Development { get; init; }

    /// <summary>Without one, the <see cref="Clock"/> is the machine's.</summary>
    public DateTime? StartTime { get; init; }
}
