namespace Lumora.Home;

/// <summary>The pool of the editor's product buttons.</summary>
internal sealed class RoomObjectSelectButtonFactory : Factory<RoomObjectSelectButtonFactory, RoomObjectSelectButton>;
