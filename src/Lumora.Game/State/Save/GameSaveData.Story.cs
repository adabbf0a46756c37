/*
 * Keeps story progress as saved flags and raises events when some of them are set. The princess
 * and portal stone setters go through Change, so assigning the value already held does nothing,
 * while the kraken setter stores without comparing. Json.NET fills the marked private fields
 * directly, so loading a save raises none of these events, and code that starts after a load has
 * to read the properties.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// How far the story has come: the intro, the princess, the kraken and the portal stones.
internal sealed partial class GameSaveData
{
    private const int IntroCastleGateCount = 2;

    [JsonProperty] private HashSet<string> _passedIntroCastleGates = [];
    [JsonProperty] private bool _princessWasEscaped;
    [JsonProperty] private bool _krackenWasDefeated;
    [JsonProperty] private bool _bluePortalStoneWasFound;
    [JsonProperty] private bool _greenPortalStoneWasFound;
    [JsonProperty] private bool _redPortalStoneWasFound;

    public event Action? PrincessEscaped;
    public event Action? OnKrackenWasDefeated;
    public event Action<ResourceType>? PortalStoneWasFound;

    [JsonProperty("_introWasPassed")] public bool IntroWasPassed { get; set; }
    [JsonProperty("_startVavuvaWasShown")] public bool StartVavuvaWasShown { get; set; }
    [JsonProperty("_princessEscapedStoryWasShown")] public bool PrincessEscapedStoryWasShown { get; set; }
    [JsonProperty("_princessCaveCompleted")] public bool PrincessCaveCompleted { get; set; }

    public bool IsDistantIslandsAvailable => LocationWasVisited(Settings.FarmIsland);

    public bool PrincessWasEscaped
    {
        get => _princessWasEscaped;
        set
        {
            if (!Change(ref _princessWasEscaped, value))
                return;

            if (value)
                AnalyticsHelper.PrincessWasSaved();
            // Raised for a change in either direction, so a handler must read the property to tell
            // an escape from a reset.
            PrincessEscaped?.Invoke();
        }
    }

    public bool KrackenWasDefeated
    {
        get => _krackenWasDefeated;
        set
        {
            // The old value isn't compared: assigning true again raises the event again, and
            // assigning false is silent.
            _krackenWasDefeated = value;
            if (value)
                OnKrackenWasDefeated?.Invoke();
        }
    }

    public bool BluePortalStoneWasFound
    {
        get => _bluePortalStoneWasFound;
        set => SetPortalStone(ref _bluePortalStoneWasFound, value, ResourceType.PortalStoneBlue);
    }

    public bool GreenPortalStoneWasFound
    {
        get => _greenPortalStoneWasFound;
        set => SetPortalStone(ref _greenPortalStoneWasFound, value, ResourceType.PortalStoneGreen);
    }

    public bool RedPortalStoneWasFound
    {
        get => _redPortalStoneWasFound;
        set => SetPortalStone(ref _redPortalStoneWasFound, value, ResourceType.PortalStoneRed);
    }

    public void PassIntroCastleGate(string id) => _passedIntroCastleGates.Add(id);

    public bool WasIntroCastleGatePassed(string id) => _passedIntroCastleGates.Contains(id);

    public bool WasAnyIntroCastleGatePassed() => _passedIntroCastleGates.Count > 0;

    /// <summary>
    /// Needs two different ids: passing "a" twice leaves the count at 1, and "b" then makes it 2.
    /// </summary>
    public bool WasAllIntroCastleGatePassed() => _passedIntroCastleGates.Count == IntroCastleGateCount;

    private void SetPortalStone(ref bool wasFound, bool value, ResourceType stone)
    {
        if (!Change(ref wasFound, value))
            return;

        if (value)
            AnalyticsHelper.PortalStoneWasFount(stone);
        // The flag is already stored here. The argument names the stone but not whether it was
        // found or reset.
        PortalStoneWasFound?.Invoke(stone);
    }
}
