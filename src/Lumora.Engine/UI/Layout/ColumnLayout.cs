namespace Lumora.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public class ColumnLayout() : LinearLayout(Axis.Vertical);
