namespace Lumora.Hud;

/// <summary>The pool of boarding buttons.</summary>
internal sealed class GetOnBoatButtonFactory : Factory<GetOnBoatButtonFactory, GetOnBoatButton>;
