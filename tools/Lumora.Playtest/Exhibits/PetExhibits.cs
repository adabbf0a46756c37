/*
 * Opens the pet choice screen twice, once for a free first pet and once for a change of mount,
 * after making sure the factories are there.
 */
namespace Lumora.Playtest;

/// <summary>The pet screen, for the free first pet and for a change of mounts.</summary>
internal sealed class PetExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(PetChoiceScreen), () => Show(CharacterPetType.Unicorn, isFirst: true)),
        ScreenExhibit.Of($"{nameof(PetChoiceScreen)}-change", () => Show(CharacterPetType.Dragon, isFirst: false)),
    ];

    private static void Show(CharacterPetType type, bool isFirst)
    {
        // The pet factory stands for both: when it is missing, the two are spawned together.
        if (CharacterPetFactory.NullableInstance is null)
        {
            Pools.Spawn<CharacterPetFactory>();
            Pools.Spawn<CustomVfxFactory>();
        }

        PetChoiceScreen.Show(new PetChoiceScreen.Input(new(type, 1), HasPet: !isFirst, FreePet: isFirst));
    }
}
