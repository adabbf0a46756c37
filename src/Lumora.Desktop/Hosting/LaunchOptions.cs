namespace Lumora.Desktop;

/// <summary>What the command line asks for. Without a size the window fits the monitor.</summary>
internal sealed record LaunchOptions(string DataFolder, Vector2? Size, bool Development = false);
