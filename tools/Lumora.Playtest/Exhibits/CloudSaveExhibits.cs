namespace Lumora.Playtest;

/// <summary>The alert about a cloud save from a newer game.</summary>
internal sealed class CloudSaveExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
        [ScreenExhibit.Of(nameof(CloudSaveAlertScreen), () =>
            CloudSaveAlertScreen.Show(new CloudSaveAlertScreen.Input("2.0.1")))];
}
