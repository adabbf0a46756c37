namespace Lumora.State;

/// <summary>A player's progress through one season of the pass.</summary>
internal sealed class BattlePassSeason
{
    private const int FreeTrack = 0;
    private const int PremiumTrack = 1;
    private const int SuperPremiumTrack = 2;

    [Serialized] internal DateTime _startTime = SavedTime.Latest; // until it starts
    [Serialized] internal DateTime _lastUpdateTime = SavedTime.Never;
    [Serialized] internal Dictionary<int, HashSet<int>> _takenAwards = []; // the tracks taken, by day index
    [Serialized] internal int _additionalDaysUnlocked;
    [Serialized] internal bool isPremiumPurchased;
    [Serialized] internal bool isSuperPremiumPurchased;
    [Serialized] internal bool _isOpeningDue; // from its start until its pass has been on the screen once

    internal DateTime StartTime => _startTime;
    internal int AdditionalDaysUnlocked { get => _additionalDaysUnlocked; set => _additionalDaysUnlocked = value; }
    internal bool IsPremiumPurchased => isPremiumPurchased;
    internal bool IsSuperPremiumPurchased => isSuperPremiumPurchased;

    /// <summary>The season has begun, and its pass is still to show itself to the player.</summary>
    internal bool IsOpeningDue { get => _isOpeningDue; set => _isOpeningDue = value; }

    internal int RealDaysUnlocked => (_lastUpdateTime - _startTime).Days + 1;
    internal int DaysUnlocked => RealDaysUnlocked + _additionalDaysUnlocked;

    /// <summary>Whether a reward waits on an open day, on a track that the player owns.</summary>
    internal bool HasUntakenRewards =>
        Enumerable.Range(0, Math.Max(0, DaysUnlocked)).Any(day =>
            !IsRewardTaken(day, FreeTrack)
            || (isPremiumPurchased && !IsRewardTaken(day, PremiumTrack))
            || (isSuperPremiumPurchased && !IsRewardTaken(day, SuperPremiumTrack)));

    internal bool IsActive(int days) => RealDaysUnlocked > 0 && RealDaysUnlocked <= days;

    internal bool NotStarted(DateTime today) => today < _startTime;

    internal void Start(DateTime startTime)
    {
        startTime = SavedTime.ToUtc(startTime);
        if (!NotStarted(startTime))
            return;

        _startTime = _lastUpdateTime = startTime;
        _isOpeningDue = true;
    }

    internal void Update(DateTime current) => _lastUpdateTime = SavedTime.ToUtc(current);

    internal void TakeReward(int dayIndex, int rewardIndex) => _takenAwards.GetOrCreate(dayIndex).Add(rewardIndex);

    internal bool IsRewardTaken(int dayIndex, int rewardIndex) =>
        _takenAwards.TryGetValue(dayIndex, out var tracks) && tracks.Contains(rewardIndex);

    internal void PremiumPurchased(string seasonID, string productId) =>
        Purchase(ref isPremiumPurchased, PremiumTrack, seasonID, productId);

    internal void SuperPremiumPurchased(string seasonID, string productId) =>
        Purchase(ref isSuperPremiumPurchased, SuperPremiumTrack, seasonID, productId);

    private void Purchase(ref bool isPurchased, int track, string seasonID, string productId)
    {
        if (isPurchased)
            return;

        isPurchased = true;
        AnalyticsHelper.SeasonPremiumPaid(seasonID, productId, track);
        GameSession.NullableInstance?.UpdateSeasonPassButtonView(this);
    }
}
