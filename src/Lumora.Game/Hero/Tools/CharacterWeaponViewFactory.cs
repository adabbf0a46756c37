namespace Lumora.Hero;

/// <summary>The pool of weapon models.</summary>
internal sealed class CharacterWeaponViewFactory : TypedFactory<CharacterWeaponViewFactory, CharacterWeaponView, string>
{
    public void LogDuplicates() => UpdateFactoryProducts([.. _templates]);

    public void RemoveDuplicates() => _templates = [.. _templates.DistinctBy(template => template.Type)];
}
