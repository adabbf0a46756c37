namespace Lumora.Cheats;

/// <summary>A decimal number typed into a cheat panel, with a point or a comma.</summary>
internal sealed class UIFloatInputField : UIInputField<float>;
