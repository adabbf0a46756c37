namespace Lumora.Engine;

/// <summary>The same game without pixels or sound, as fast as it will go.</summary>
public sealed class HeadlessBackend : IBackend
{
    public Vector2 ScreenSize { get; set; } = new(540f, 960f);

    public Insets UnsafeBorder { get; set; }

    public IGraphicsDevice Graphics { get; set; } = new HeadlessGraphics();

    public void BeginTick() => MainThread.WaitForOutsideTasks();
}
