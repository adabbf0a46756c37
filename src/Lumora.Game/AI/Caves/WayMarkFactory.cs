namespace Lumora.AI;

/// <summary>The pool of the chevrons of an arena's way on.</summary>
internal sealed class WayMarkFactory : Factory<WayMarkFactory, WayMark>;
