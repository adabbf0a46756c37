namespace Lumora.State;

/// <summary>An XP total has changed. Island XP has no source in the world.</summary>
internal delegate void XPUpdateAction(int xp, int previousLevel, int currentLevel, Vector3? sourcePosition);
