namespace Lumora.Playtest;

/// <summary>How the command line wants the game to be run.</summary>
internal sealed record StageOptions
{
    public bool InWindow { get; init; }

    public string? ShotsFolder { get; init; }

    /// <summary>Without one the game gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public bool Restarts { get; init; }

    public (int Width, int Height) Size { get; init; }

    /// <summary>A game server to play against instead of a loopback one, as the deployment names it, with its key.</summary>
    public string? GameServer { get; init; }

    public string? GameServerKey { get; init; }

    /// <summary>Whose cloud saves the server keeps: the deployment's profile id.</summary>
    public string? ProfileId { get; init; }

    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out var width) && int.TryParse(h, out var height) && Math.Min(width, height) > 0
            ? (width, height)
            : throw new PlaytestException($"\"{text}\" is not a size such as 540x960.");
}
