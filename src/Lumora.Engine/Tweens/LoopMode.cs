namespace Lumora.Engine;

/// <summary>Whether each further round of a tween jumps back to the start or turns round.</summary>
public enum LoopMode { Restart, Yoyo }
