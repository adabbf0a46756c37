namespace Lumora.Offers;

/// <summary>An amount of a resource: credited at once, and then shown flying to the hero.</summary>
internal class ResourceReward(Sprite? icon, ResourceType resourceType, int amount) : IReward
{
    public Sprite? Sprite => icon;

    public virtual string Text => $"{amount}";

    public int Amount => amount;

    public ResourceType ResourceType => resourceType;

    public void Give(Transform rewardSource, string rewardPlacement)
    {
        GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, resourceType, amount, rewardPlacement, force: true);

        // A hero out of sight, as aboard his boat, takes no pickup: they would lie where he stepped off, already paid.
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { SceneObject.IsActive: true })
            return;

        const ResourceBehaviourType flags =
            ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontWaste | ResourceBehaviourType.AlreadyCredited;
        var period = MathF.Max(0.03f / Math.Max(amount / 20, 1), 0.01f);
        var limit = (int)Math.Clamp(amount / 1.5f, 5f, 40f);

        GameSession.Instance.StartRoutine(Resource.CreateBoundedSet(
            resourceType, rewardSource.Position, amount, flags, rewardPlacement, period, limit, creationCallback: SendToHero));

        static void SendToHero(Resource pickup) =>
            Location.Instance.PlayerCharacter?.ResourceCollector.ForceCollectResource(pickup, ignoreRules: true);
    }

    public void AddToPurchasesJournal(PurchaseJournalProductData data) => data.AddResource(resourceType, amount);
}
