/*
 * Starts a routine that creates resources where the chest stands, then plays the effects and
 * reports the opening. A serialized flag chooses between money and a single kind of gathered
 * resource. Coins is worked out when it is read, so UseFactor counts only if it is set before
 * OnCollected.
 */
namespace Lumora.Offers;

/// <summary>Spills coins, or the best of what the workers gather here.</summary>
internal sealed class ChestOfferResourceAction : BaseOfferResourceAction
{
    private const string Placement = "chest_offer";

    /// <summary>The best comes last.</summary>
    private static readonly ResourceType[] ResourceTypes =
    [
        ResourceType.Wood, ResourceType.Stone, ResourceType.IronOre, ResourceType.Vegetable,
        ResourceType.Fruit, ResourceType.Fish, ResourceType.Gold, ResourceType.Diamond,
    ];

    [Serialized] internal bool _coinsOffer = true;

    /// <summary>The seconds between two piles of coins.</summary>
    public static float CoinPeriod => Math.Clamp(0.03f / GameSettings.Instance.ChestMoneyXFactor, 0.01f, 0.03f);

    public bool CoinsOffer => _coinsOffer;

    /// <summary>The player has earned the multiplied coins.</summary>
    public bool UseFactor { get; set; }

    /// <summary>
    /// An amount of 50 with a factor of 3 gives 50, or 150 once UseFactor is set.
    /// </summary>
    public int Coins => GameSettings.Instance.ChestMoneyAmount * (UseFactor ? GameSettings.Instance.ChestMoneyXFactor : 1);

    public override void OnCollected()
    {
        const ResourceBehaviourType lasting = ResourceBehaviourType.DontDestroy;
        var position = Transform.Position;
        // Money passes two fifths of the coins, rounded down, as its last argument: 40 for 100
        // coins. Otherwise the last listed type that has a source is taken: with sources of wood,
        // stone and fish it is fish, and with none of the listed types it is wood.
        StartRoutine(_coinsOffer
            ? Resource.CreateBoundedSet(
                ResourceType.Money, position, Coins, lasting | ResourceBehaviourType.DownScaled, Placement, CoinPeriod,
                (int)(Coins / 2.5f))
            : Resource.CreateDistributedSet(
                ResourceTypes.LastOrDefault(IsGathered, ResourceType.Wood), position, 10, lasting, Placement, 0.1f, 5));
        FeedbacksLibrary.Instance.ChestOpened?.Play();
        CustomVfx.Create(CustomVfxType.FxStars, position);
        AnalyticsHelper.OpenChest("mission_chest");
    }

    /// <summary>
    /// A type counts as soon as one source instance of it exists.
    /// </summary>
    private static bool IsGathered(ResourceType type) =>
        AIResourceSource.GetInstances().Any(source => source.ResourceType == type);
}
