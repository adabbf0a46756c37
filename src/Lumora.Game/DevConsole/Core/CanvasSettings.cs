namespace Zuzori;

/// <summary>How the console's canvas stands among the game's.</summary>
internal sealed class CanvasSettings
{
    /// <summary>Drawn above the game's own canvases.</summary>
    public int SortingOrder { get; set; } = 10;
}
