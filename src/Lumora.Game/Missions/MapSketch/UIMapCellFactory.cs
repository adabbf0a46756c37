namespace Lumora.Missions;

/// <summary>The pool of the tile map's cells.</summary>
internal sealed class UIMapCellFactory : TypedFactory<UIMapCellFactory, UIMapCell, string>;
