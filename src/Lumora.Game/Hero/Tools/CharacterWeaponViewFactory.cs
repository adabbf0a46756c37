namespace Lumora.Hero;

/// <summary>The pool of weapon models.</summary>
internal sealed class CharacterWeaponViewFactory : TypedFactory<CharacterWeaponViewFactory, CharacterWeaponView, string>;
