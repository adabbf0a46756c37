namespace Lumora.Playtest;

// The floating buttons of stations in the world, and the popups that they open.
internal sealed partial class Stage
{
    /// <summary>Walks onto the station, presses the button that it floats, and waits until its popup takes input.</summary>
    /// <param name="within">How near is near enough, measured on the ground: a settler's station walks with him.</param>
    public TPopup OpenStation<TButton, TPopup>(WorldStation<TButton, TPopup> station, float within = 0.3f)
        where TButton : StationButton<TButton>
        where TPopup : WorldPopup<TPopup>
    {
        WalkTo(station, within, until: () => station.Button is not null);
        Click(WaitFor(() => station.Button, $"the button of {station.SceneObject.Name}")._button);
        return WaitFor(() => Scenes.Find<TPopup>() is { TakesInput: true } popup ? popup : null, $"the {typeof(TPopup).Name}");
    }
}
