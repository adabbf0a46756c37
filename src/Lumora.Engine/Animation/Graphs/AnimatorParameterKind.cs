namespace Lumora.Engine;

/// <summary>A trigger is a flag that stays set until a transition uses it up or it is reset.</summary>
public enum AnimatorParameterKind { Float, Int, Bool, Trigger }
