using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The production clock of a mine, a factory or a delivery, which keeps running while the game is closed.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal class ResourceMineContainer
{
    [JsonProperty] private DateTime _lastInerationTime = SavedTime.Latest;

    /// <summary>Seconds for one step of production.</summary>
    [JsonProperty("_interval"), InRange] public float Interval { get; set; }

    /// <summary>The amount made in one step.</summary>
    [JsonProperty("_multiplier"), InRange] public float Multiplier { get; set; }

    /// <summary>Seconds of production not yet turned into resources; 0 before the clock has started.</summary>
    public float Timer => (float)Elapsed;

    private double Elapsed => Math.Max(0, SavedTime.SecondsSince(_lastInerationTime));

    public void UpdateLastIterationTime(double secondsLeft) =>
        _lastInerationTime = Clock.UtcNow.AddSeconds(-Math.Max(0, secondsLeft));

    public void ResetLastIterationTime() => _lastInerationTime = SavedTime.Latest;

    /// <summary>Hands the finished steps to a storage. While that is full the clock runs on, and is credited later.</summary>
    public void ProcessMineResources(string storage, ResourceType resourceType, string? placement)
    {
        var save = GameSaveData.Instance;
        if (!(Interval > 0f && Multiplier > 0f) || save.GetAvailablePlace(resourceType, storage) <= 0)
            return;

        var elapsed = Elapsed;
        if (elapsed <= Interval)
        {
            // Starts a clock that has not started, and leaves a running one exactly as it is.
            if (elapsed == 0)
                UpdateLastIterationTime(0);

            return;
        }

        var steps = Math.Floor(elapsed / Interval);
        UpdateLastIterationTime(elapsed - steps * Interval);
        save.AddResource(storage, resourceType, (int)(Multiplier * (float)steps), placement);
    }
}
