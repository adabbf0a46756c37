using Newtonsoft.Json;

namespace Lumora.State;

// The island's XP and the hero's.
internal sealed partial class GameSaveData
{
    [JsonProperty, InRange] private int _xp;
    [JsonProperty, InRange] private int _lockedXP;
    [JsonProperty] private string? _lockXPProduct;
    [JsonProperty, InRange] private int _previousCompletedCaveCount;
    [JsonProperty, InRange] private int _previousCompletedArenaCount;

    public event XPUpdateAction? XPUpdated;
    public event XPUpdateAction? PlayerXPUpdated;
    public event Action<int>? PlayerLevelUpdated;

    [JsonProperty("_playerXp"), InRange] public int PlayerXP { get; private set; }

    /// <summary>Island XP that is banked until the next mission is completed.</summary>
    [JsonProperty("_tutorialXp"), InRange] public int TutorialXP { get; set; }

    /// <summary>The upgrade that a mission is asking for; buying it banks its XP.</summary>
    [JsonProperty("_tutorialUpgradeType")] public UpgradeType TutorialUpgradeType { get; set; } = UpgradeType.None;

    public bool CaveMissionActive { get; set; }

    public bool ArenaMissionActive { get; set; }

    /// <summary>
    /// The island's XP, never below zero. Gains are held back while it is locked, and join the first change after that.
    /// </summary>
    /// <remarks>Add to it with <see cref="AddXP"/>: "+=" adds before the limits apply, and wraps round at the top.</remarks>
    public int XP
    {
        get => _xp;
        set
        {
            if (XPLocked)
            {
                _lockedXP = Math.Max(0, _lockedXP.SafePlus(value.SafeMinus(_xp)));
                return;
            }

            var previousLevel = XPLevel;
            _xp = Math.Max(0, value.SafePlus(_lockedXP));
            _lockedXP = 0;
            XPUpdated?.Invoke(_xp, previousLevel, XPLevel, null);
            CloudSavesHelper.UploadGameSave(CloudSaveTriggers.IncreaseIslandLevel);
        }
    }

    public int XPLevel => Settings.GetIslandLevelForXP(_xp);

    public bool XPLocked => !string.IsNullOrEmpty(_lockXPProduct) && !IsProductPurchased(_lockXPProduct + "Purchase");

    /// <summary>The product whose purchase lets the island's XP grow again.</summary>
    public string? LockXPProduct
    {
        get => _lockXPProduct;
        set
        {
            if (Change(ref _lockXPProduct, value))
                XPUpdated?.Invoke(_xp, XPLevel, XPLevel, null);
        }
    }

    public int PlayerXPLevel => Settings.GetPlayerLevelForXP(PlayerXP);

    public int EnemyLevelIndex => PlayerXPLevel - 1;

    public void AddXP(int amount) => XP = XP.SafePlus(amount);

    public void AddTutorialXP(int amount) => TutorialXP = Math.Max(0, TutorialXP.SafePlus(amount));

    public void AddPlayerXP(int amount, Vector3? sourcePosition = null) => SetPlayerXP(PlayerXP.SafePlus(amount), sourcePosition);

    public void SetPlayerXP(int value, Vector3? sourcePosition = null)
    {
        var previousLevel = PlayerXPLevel;
        PlayerXP = Math.Max(0, value);
        var level = PlayerXPLevel;
        PlayerXPUpdated?.Invoke(value, previousLevel, level, sourcePosition);
        CloudSavesHelper.UploadGameSave(CloudSaveTriggers.IncreaseUserLevel);
        if (level == previousLevel)
            return;

        PlayerLevelUpdated?.Invoke(level);
        LevelUpScreen.Show();
    }

    /// <summary>Pays once for however many caves were completed since the last payment.</summary>
    public void TryAddCaveCompleteXP()
    {
        if (Change(ref _previousCompletedCaveCount, _completedCaveCount))
            PayXP(Settings.DungeonXP, bank: !CaveMissionActive);
    }

    public void TryAddArenaCompleteXP()
    {
        if (Change(ref _previousCompletedArenaCount, _completedArenaCount))
            PayXP(Settings.DungeonXP, bank: !ArenaMissionActive);
    }

    private void PayXP(int amount, bool bank)
    {
        if (bank)
            AddTutorialXP(amount);
        else
            AddXP(amount);
    }
}
