namespace Lumora.Engine;

/// <summary>A state as it plays: its length in seconds at its own speed, and how many lengths it has played.</summary>
public readonly record struct StateInfo(AnimationState State, float Length, float Progress);
