/*
 * Hooks its close button up to Close as the screen loads, then passes the parameters to the base
 * class.
 */
namespace Lumora.Missions;

/// <summary>The window around the tile map.</summary>
internal sealed class MapScreen : UIScreen<MapScreen>
{
    [Serialized] internal required DadidButton _closeButton;

    protected override void OnLoaded(object? parameters)
    {
        _closeButton.OnClick += () => Close();
        base.OnLoaded(parameters);
    }
}
