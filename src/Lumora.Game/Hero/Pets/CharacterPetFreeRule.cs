namespace Lumora.Hero;

/// <summary>When the pet screen offers a pet for free.</summary>
internal enum CharacterPetFreeRule
{
    AlwaysFree = 0,
    FreeIfActive = 1,
    FreeIfInactive = 2,
    NotFree = 3,
}
