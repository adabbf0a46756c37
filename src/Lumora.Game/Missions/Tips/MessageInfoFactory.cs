/*
 * Answers whether a hint has a row, and which icon it shows, from two serialized tables, one keyed
 * by upgrade and one by animal, through a shared pair of generic helpers.
 */
namespace Lumora.Missions;

/// <summary>The pool of tip bubbles, with the icons of the requirement hints.</summary>
internal sealed class MessageInfoFactory : TypedFactory<MessageInfoFactory, MessageInfo, MessageInfoType>
{
    [Serialized] internal List<MessageInfoResourceContainer> _messageInfoResourceContainers = [];
    [Serialized] internal List<MessageInfoAnimalContainer> _messageInfoAnimalContainers = [];

    private readonly List<UpgradeType> _upgradeType = [];
    private readonly List<AIAnimalType> _animalTypes = [];

    public bool IsMessageInfoResourceTypeAvailable(UpgradeType type) =>
        GetTypes(_upgradeType, _messageInfoResourceContainers).Contains(type);

    public bool IsMessageInfoResourceTypeAvailable(AIAnimalType type) =>
        GetTypes(_animalTypes, _messageInfoAnimalContainers).Contains(type);

    public Sprite? GetIcon(UpgradeType type) => GetIcon(type, _messageInfoResourceContainers);

    public Sprite? GetIcon(AIAnimalType type) => GetIcon(type, _messageInfoAnimalContainers);

    /// <summary>
    /// The first row of a type wins. No row and a row without a sprite both give null, though the
    /// latter still counts as available.
    /// </summary>
    private static Sprite? GetIcon<T>(T type, IEnumerable<MessageInfoContainer<T>> table) where T : struct, Enum =>
        table.FirstOrDefault(row => row.Type.Equals(type))?.Icon;

    /// <summary>
    /// Copies the table's types at the first question, so rows added later go unseen; while the
    /// table is empty, it is read again each time.
    /// </summary>
    private static List<T> GetTypes<T>(List<T> cache, IEnumerable<MessageInfoContainer<T>> table) where T : struct, Enum
    {
        if (cache.Count == 0)
            cache.AddRange(table.Select(row => row.Type));
        return cache;
    }
}
