namespace Lumora.Engine;

/// <summary>The engine's one boundary to the machine.</summary>
public interface IBackend
{
    /// <summary>The drawable area in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Pixels along the edges that a notch or rounded corners cover.</summary>
    Insets UnsafeBorder => default;

    IGraphicsDevice Graphics { get; }

    /// <summary>Called before every tick, also while the game is paused.</summary>
    void BeginTick();
}
