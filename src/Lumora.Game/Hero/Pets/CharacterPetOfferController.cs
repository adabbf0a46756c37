namespace Lumora.Hero;

/// <summary>Knows which pet is taken, and moves it between its spawn point and the hero. It outlives the levels.</summary>
internal sealed class CharacterPetOfferController : BaseOfferController<CharacterPetOfferController, CharacterPetSpawnPointId>
{
    public override float Time => Settings.PetOfferTime;

    public override float CooldownTime => Settings.PetCooldownTime;

    public override TimerIconType TimerIconType => TimerIconType.Pet;

    public bool IsAvailableForZone => Location.NullableInstance switch
    {
        { IsBossZone: true } => false,
        { IsBattleZone: true } when !Settings.IsPetAtBattleZoneEnabled => false,
        { IsHome: true } when !Settings.IsPetAtHomeZoneEnabled => false,
        { IsArena: true } when !Settings.IsPetAtArenaZoneEnabled => false,
        { IsHUB: true } => Settings.IsPetAtHUBZoneEnabled,
        _ => true,
    };

    private static GameSettings Settings => GameSettings.Instance;

    private static PlayerCharacter? Hero => Location.NullableInstance?.PlayerCharacter.OrNull();

    public override Sprite? GetIcon(CharacterPetSpawnPointId id) => Settings.GetPetContentDescriptor(id.Type)?.Icon;

    /// <summary>Has the hero ride the pet for as long as its offer runs, and then shows it at its spawn point.</summary>
    public void CreatePet(CharacterPetSpawnPointId id)
    {
        if (IsAvailableForZone)
            StartRoutine(OfferRoutine(id));
    }

    public void OnLevelLoaded()
    {
        if (HasActive() && Active.Keys.First() is var id && CharacterPetSpawnPoint.GetInstance(id) is null)
            CreatePet(id);
    }

    /// <summary>Has the hero walk, unless he has taken the next pet already.</summary>
    public void Dismount()
    {
        if (Hero is { IsOnPet: true } hero && !HasActive(hero.GetCurrentPet()))
            hero.SelectPet(CharacterPetSpawnPointId.None);
    }

    private IEnumerable<Wait> OfferRoutine(CharacterPetSpawnPointId id)
    {
        var point = CharacterPetSpawnPoint.GetInstance(id);
        point?.Clear();
        yield return Location.WaitForSpawnPlayer();
        var offerCreated = HasActive(id);
        if (offerCreated)
        {
            Hero?.SelectPet(id);
            yield return Wait.Until(() => !HasActive(id));
            yield return Location.WaitForSpawnPlayer();
        }

        if (point.OrNull() is { IsActiveAndEnabled: true } home)
            home.ReleasePet(this, offerCreated);
        else if (offerCreated)
            Dismount();
    }
}
