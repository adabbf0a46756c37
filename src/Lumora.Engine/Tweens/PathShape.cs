namespace Lumora.Engine;

/// <summary>Whether waypoints are joined by straight lines or by a Catmull-Rom curve.</summary>
public enum PathShape { Straight, Smooth }
