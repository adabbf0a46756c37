namespace Lumora.Cheats;

/// <summary>A whole number typed into a cheat panel.</summary>
internal sealed class UIIntInputField : UIInputField<int>;
