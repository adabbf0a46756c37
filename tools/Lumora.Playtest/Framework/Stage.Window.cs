namespace Lumora.Playtest;

internal sealed partial class Stage
{
    // TODO(WindowBackend): open a window when the options ask for one, draw into it and keep screenshots.
    private IBackend Backend => field ??= new HeadlessBackend { ScreenSize = new Vector2(Options.Size.Width, Options.Size.Height) };

    /// <summary>Saves the screen as a PNG when there is a folder for screenshots.</summary>
    public void Shot(string name)
    {
    }

    private void DrawIfDue()
    {
    }

    private void CloseWindow()
    {
    }
}
