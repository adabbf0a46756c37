namespace Lumora.Content;

/// <summary>A place that missions can turn the camera to.</summary>
[Kind("focus-point")]
internal sealed record FocusPointThing : Thing
{
    public override void Build(Site site) => site.Object.Add(new LocationFocusPoint());
}
