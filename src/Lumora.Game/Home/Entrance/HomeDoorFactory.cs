namespace Lumora.Home;

/// <summary>The pool of home doors.</summary>
internal sealed class HomeDoorFactory : Factory<HomeDoorFactory, HomeDoor>;
