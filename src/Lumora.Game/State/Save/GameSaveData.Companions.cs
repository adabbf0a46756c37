/*
 * Keeps the hero's pet and backpack choices. The pet, free-pet and backpack setters store through
 * Change and raise their event only when it reports a change, so writing the same value again is
 * silent. The next-pet and next-backpack methods only work out the successor in the settings'
 * order, and the caller has to assign it for anything to change. The backpack offer counter also
 * feeds PlayerBackpackEarnSpace as it rises.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// The hero's pet and backpack.
internal sealed partial class GameSaveData
{
    [JsonProperty] private CharacterPetType _playerCharacterPet = CharacterPetType.None;
    [JsonProperty] private bool _freePetWasGotten;
    [JsonProperty] private BackpackType _playerCharacterBackpack = BackpackType.Default;
    [JsonProperty, InRange] private int _newPlayerBackpackGetSkinCount;

    public event Action? FreePetGotten;
    public event Action<CharacterPetType>? PetChanged;
    public event Action<BackpackType>? PlayerCharacterBackpackChanged;

    [JsonProperty("_firstPetWasGotten")] public bool FirstPetWasGotten { get; set; }
    [JsonProperty("_playerBackpackEarnSpace"), InRange] public int PlayerBackpackEarnSpace { get; set; }
    [JsonProperty("_playerBackpackGetSkinCount"), InRange] public int PlayerBackpackGetSkinCount { get; set; }
    [JsonProperty("_newPlayerBackpackGetSkinCount2"), InRange] public int NewPlayerBackpackGetSkinCount2 { get; set; }

    public CharacterPetType PlayerCharacterPet
    {
        get => _playerCharacterPet;
        set
        {
            if (Change(ref _playerCharacterPet, value))
                PetChanged?.Invoke(value);
        }
    }

    public bool FreePetWasGotten
    {
        get => _freePetWasGotten;
        set
        {
            // Only the turn to true is announced; going back to false is stored quietly.
            if (Change(ref _freePetWasGotten, value) && value)
                FreePetGotten?.Invoke();
        }
    }

    public BackpackType PlayerCharacterBackpack
    {
        get => _playerCharacterBackpack;
        set
        {
            if (Change(ref _playerCharacterBackpack, value))
                PlayerCharacterBackpackChanged?.Invoke(value);
        }
    }

    /// <summary>Backpacks taken from offers. Each one more earns room for good.</summary>
    public int NewPlayerBackpackGetSkinCount
    {
        get => _newPlayerBackpackGetSkinCount;
        set
        {
            // Pays one step for each count passed: going from 2 to 5 adds the steps for 2, 3 and
            // 4. An equal or lower value skips the loop, so it is stored without taking back room
            // already earned.
            for (var count = _newPlayerBackpackGetSkinCount; count < value; count++)
                PlayerBackpackEarnSpace += Settings.GetBackpackExtendedCapacityStep(count);

            _newPlayerBackpackGetSkinCount = value;
        }
    }

    /// <summary>
    /// With three pets in the order and the last one chosen, (2 + 1) % 3 gives 0, so the first
    /// comes next.
    /// </summary>
    public CharacterPetType GetNextPet() => NextInOrder(Settings.CharacterPetOrder, _playerCharacterPet);

    public BackpackType GetNextBackpack() => NextInOrder(Settings.BackpackOrder, _playerCharacterBackpack);

    /// <summary>The entry after the current one, round and round. With no order there is nothing to change to.</summary>
    private static T NextInOrder<T>(IReadOnlyList<T> order, T current) =>
        order.Count == 0 ? current : order[(order.GetIndexOf(current) + 1) % order.Count];
}
