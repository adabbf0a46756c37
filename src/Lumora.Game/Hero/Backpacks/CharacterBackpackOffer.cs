/*
 * OfferRoutine empties the stand, waits for the hero to spawn and, after a backpack was taken, for
 * the cooldown, then has SelectNewBackpack fill it. A hero who steps in opens the screen, and its
 * result counts the skin, hands it over and starts the routine again. Stepping out closes the
 * screen.
 */
namespace Lumora.Hero;

/// <summary>The stand that offers the next backpack, and is empty for a while after one was taken.</summary>
internal sealed class CharacterBackpackOffer : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal required CharacterBackpack _backpack;
    [Serialized] internal required SceneObject _root;

    private BackpackType _backpackType;

    /// <summary>
    /// Also true when no offer runs but a new one cannot be created yet; in both cases the stand
    /// opens no screen.
    /// </summary>
    public static bool HasActiveOffer =>
        CharacterBackpackActiveOfferController.Instance.HasActive() || !CharacterBackpackOfferController.Instance.CanCreate();

    public bool BackpackActive
    {
        get => _root.IsActive;
        set
        {
            // The skin is picked only here, so _backpackType must be set before this property is.
            _backpack.Select(_backpackType);
            _root.SetActive(value);
        }
    }

    private static GameSaveData Save => GameSaveData.Instance;

    public static BackpackScreen? GetCurrentScreen() => UIScreenLayout.FindScreen<BackpackScreen>();

    /// <summary>A hero who came while the stand was empty, and stays, is offered the backpack as if he had just come.</summary>
    public void SelectNewBackpack()
    {
        _backpackType = Save.GetNextBackpack();
        BackpackActive = true;
        if (Targets is [var hero, ..])
            OnBeginInteraction(hero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BackpackActive = false;
        _backpackType = Save.PlayerCharacterBackpack;
        StartRoutine(OfferRoutine(startCreation: true));
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (!BackpackActive || GetCurrentScreen() is not null || HasActiveOffer)
            return;

        // Uses the count before this backpack is added to it, which happens only once it is taken.
        var places = GameSettings.Instance.GetBackpackExtendedCapacityStep(Save.NewPlayerBackpackGetSkinCount);
        BackpackScreen.Show(new BackpackScreen.Input(_backpackType, places, Free: false), result =>
        {
            if (!result.BackpackWasGotten)
                return;

            Save.NewPlayerBackpackGetSkinCount++;
            hero.GetBackpack(_backpackType);
            // The screen can outlast the stand, and a stand switched off starts afresh in OnEnable
            // anyway.
            if (this.Exists() && IsActiveAndEnabled)
                StartRoutine(OfferRoutine(startCreation: false));
        });
    }

    protected override void OnEndInteraction(PlayerCharacter hero) => GetCurrentScreen()?.Close();

    private IEnumerable<Wait> OfferRoutine(bool startCreation)
    {
        BackpackActive = false;
        yield return Location.WaitForSpawnPlayer();
        if (!startCreation)
            yield return Wait.Seconds(GameSettings.Instance.BackpackCooldownTime);
        SelectNewBackpack();
    }
}
