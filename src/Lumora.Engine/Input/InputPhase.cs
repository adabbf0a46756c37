namespace Lumora.Engine;

/// <summary>What an action reports: its control left rest, has a new value, or came back to rest.</summary>
public enum InputPhase { Started, Performed, Canceled }
