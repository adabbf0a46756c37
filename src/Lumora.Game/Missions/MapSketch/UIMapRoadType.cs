/*
 * Keys by which UIMapRoad.Create asks its factory for a tile; Empty, being first, is the default
 * value.
 */
namespace Lumora.Missions;

/// <summary>The shapes of a road tile.</summary>
internal enum UIMapRoadType
{
    Empty,
    Horizontal,
    Vertical,
    Cross,
    TurlLeftDown,
    TurlRightDown,
    TurlLeftUp,
    TurlRightUp,
    ExitDown,
    ExitUp,
    ExitLeft,
    ExitRight,
    EndDown,
    EndUp,
    EndLeft,
    EndRight,
}
