namespace Lumora.Engine;

/// <summary>Lines its children up from left to right.</summary>
public class RowLayout() : LinearLayout(Axis.Horizontal);
