namespace Lumora.Playtest;

internal sealed partial class Stage
{
    public static MissionPlan[] Chain =>
        [.. MissionsContent.Files.First(file => file.Name == MissionsManager.MainList).Missions];

    /// <summary>Prepares a game in which the main island's missions are over, so that nothing is held back for them.</summary>
    public static void SkipMissions(GameSaveData save) => Array.ForEach(Chain, mission => save.SetMissionCompleted(mission.Id));

    /// <summary>
    /// Starts a new game at a mission of the main island, with the land and the tools that those before it bring.
    /// </summary>
    public void PlayFrom(string mission, Action<GameSaveData>? prepare = null)
    {
        Quit();
        DataFolder = NewDataFolder();
        Play(prepare: save =>
        {
            SkipTo(save, mission);
            prepare?.Invoke(save);
        });
        foreach (var sale in Location.Instance.GetAllInChildren<UnlockableByResource>().Where(sale => sale.Receiver!.IsFull()))
            sale._upgradesToUnlock.ForEach(GameSaveData.Instance.UnlockUpgrade);
    }

    /// <summary>Prepares a game that has come as far as this mission, with what those before it bought and upgraded.</summary>
    public static void SkipTo(GameSaveData save, string mission)
    {
        if (!Array.Exists(Chain, plan => plan.Id == mission))
            throw new PlaytestException($"There is no mission '{mission}'.");

        save.IntroWasPassed = true;
        save.UnlockUpgrade(UpgradeType.Axe);
        foreach (var plan in Chain.TakeWhile(plan => plan.Id != mission))
        {
            save.SetMissionCompleted(plan.Id);
            if (ProductOf(plan) is { } receiver)
                save.ForcePurchaseProduct(PricedProduct(receiver), receiver, permanently: false);

            if (plan is KillMission)
                Arm(save);

            // The station's upgrades that the task asked for, as the player bought them there.
            if (plan is UpgradeMission upgrade)
                while (save.GetLevel(upgrade.Upgrade) < upgrade.Count)
                    save.AddLevel(upgrade.Upgrade);
        }
    }

    /// <summary>
    /// Taps the task card for the reward of the mission just done, and waits out the tour to the next one. A tour that falls
    /// due in a fight waits for its end, so he sees off the foes that are after him meanwhile, as a player does.
    /// </summary>
    public void ClaimReward()
    {
        var card = GameSession.Instance._taskCard._rewardViewButton;
        WaitUntil(() => CanClick(card), "the mission's reward", seconds: 30f);
        Click(card);
        Wait(1f);
        for (var deadline = Time.Now + 20f; GameplayCamera.Instance.IsTouring; Tick())
        {
            if (TryFightWhatIsAfterHim())
                deadline = Time.Now + 20f;
            else if (Time.Now > deadline)
                throw new PlaytestException("The camera's tour does not end.");
        }
    }

    /// <summary>Prepares a game in which he has the sword, and its lessons behind him.</summary>
    public static void Arm(GameSaveData save)
    {
        const int tutorialOver = 10;
        save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        save.EnsureItemEquipped(GameSettings.Instance.InitialWeaponId, ItemRarity.Common);
        save.FirstEquippedItemTutorialStep = save.FirstSwordTutorialStep = tutorialOver;
    }

    /// <summary>
    /// A building's purchase point is named after its product with "Purchase" after it, and only the product has a price.
    /// </summary>
    private static string PricedProduct(string receiver) =>
        receiver.EndsWith("Purchase", StringComparison.Ordinal)
        && GameSettings.Instance.ProductsSettings.GetProductPriceDescriptor(receiver, allowOverride: true) is null
            ? receiver[..^"Purchase".Length]
            : receiver;

    private static string? ProductOf(MissionPlan plan) => plan.Id.Split('-') switch
    {
        [MissionsManager.Dynamic, MissionsManager.PurchaseCell, var product] => product,
        _ => plan is PurchaseMission ? plan.Uses[0] : null,
    };
}
