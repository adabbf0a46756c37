namespace Lumora.Hero;

/// <summary>Offers a waiting pet to the hero who walks up to it.</summary>
internal sealed class CharacterPetTrigger : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal required CharacterPet _characterPet;

    private static CharacterPetOfferController Offers => CharacterPetOfferController.Instance;

    public static void GetPet(Component sender, CharacterPetSpawnPointId id) => sender.StartRoutine(GetPetRoutine(id));

    public static void RemoveCurrentPet()
    {
        if (Offers.HasActive())
            Offers.RemoveAllOffers();
    }

    public static bool HasCurrentPetScreen() => UIScreenLayout.FindScreen<PetChoiceScreen>() is not null;

    public static void ClosePetScreen() => UIScreenLayout.FindScreen<PetChoiceScreen>()?.Close();

    public void GetPet()
    {
        var id = _characterPet.SpawnpointId;
        AnalyticsHelper.GetPet(id.Id, id.Type.ToString());
        GetPet(this, id);
    }

    public void ShowPetScreen()
    {
        var (settings, save) = (GameSettings.Instance, GameSaveData.Instance);
        var hasPet = CharacterPetActiveOfferController.Instance.HasActive() || Offers.HasActive();
        var isFree = (settings.UseFirstPetForFree && !save.FreePetWasGotten) || settings.CharacterPetFreeRule switch
        {
            CharacterPetFreeRule.AlwaysFree => true,
            CharacterPetFreeRule.FreeIfActive => hasPet,
            CharacterPetFreeRule.FreeIfInactive => !hasPet,
            _ => false,
        };
        PetChoiceScreen.Show(new PetChoiceScreen.Input(_characterPet.SpawnpointId, hasPet, isFree), result =>
        {
            if (result.PetAction == PetChoiceScreen.PetAction.TakeOff)
            {
                RemoveCurrentPet();
            }
            else if (result.PetAction == PetChoiceScreen.PetAction.Get && this.Exists() && IsActiveAndEnabled)
            {
                GetPet();
                save.FreePetWasGotten |= isFree;
            }
        });
    }

    protected override bool IsValid(PlayerCharacter hero) =>
        _characterPet.Exists() && hero.GetCurrentPet().Type != _characterPet.PetType;

    /// <remarks>
    /// A hero whom the level has just put down by a waiting pet has not walked up to it: where a resumed game set him down
    /// beside one, its offer opened by itself at every load. Walking off and back offers it.
    /// </remarks>
    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (!HasCurrentPetScreen() && !hero.IsJustSetDown)
            ShowPetScreen();
    }

    protected override void OnEndInteraction(PlayerCharacter hero) => ClosePetScreen();

    private static IEnumerable<Wait> GetPetRoutine(CharacterPetSpawnPointId id)
    {
        RemoveCurrentPet();

        // In this frame the last pet's routine sees its offer gone, even if the new one has the same id.
        yield return Wait.Frame;
        GameSaveData.Instance.FirstPetWasGotten = true;
        CharacterPetActiveOfferController.Instance.ApplyOfferBonus(id, createIcon: false);
        Offers.CreatePet(id);
    }
}
