/*
 * Turns events of the saved game and the ads service into counts on one step record. OnStart
 * subscribes and OnDestroy unsubscribes, so counting follows the component's life. A subclass only
 * says which record to use. The handlers ask for it anew at each event instead of keeping it,
 * because the saved game swaps in a fresh record when a step is cleared, and a kept reference
 * would count into the old one.
 */
namespace Lumora.State;

/// <summary>Counts what the player does into one of the saved step records, for as long as its scene lives.</summary>
internal abstract class BaseIslandStepDataRecorder<T> : Component where T : BaseIslandStepData
{
    // One flag for each record type: recorders over the same type count a run once between them.
    private static bool _isNewSession = true;

    /// <summary>
    /// Kept so that OnDestroy detaches from the very instance that OnStart attached to, even if
    /// GameSaveData.Instance has changed since.
    /// </summary>
    private GameSaveData? _save;

    static BaseIslandStepDataRecorder() => Statics.OnReset(() => _isNewSession = true);

    protected abstract T GetIslandStepData();

    protected override void OnStart()
    {
        _save = GameSaveData.Instance;
        _save.CurrencyChanged += OnCurrencyChanged;
        _save.CaveCompleted += OnCaveCompleted;
        _save.EnemyKilled += OnEnemyKilled;
        _save.PetChanged += OnPetChanged;
        _save.PlayerCharacterBackpackChanged += OnBackpackChanged;
        // With no ads service at this moment the subscription is skipped, and this recorder counts
        // no ads.
        AdsService.Instance?.RewardedVideoImpressionCompleted += OnRewardedVideoCompleted;
        AdsService.Instance?.InterstitialImpressionCompleted += OnInterstitialCompleted;

        // The first recorder to start in a run adds the session; later ones, such as after a scene
        // change, find the flag already cleared.
        if (_isNewSession)
            GetIslandStepData().SessionCount++;

        _isNewSession = false;
    }

    protected override void OnDestroy()
    {
        // The component can be destroyed before OnStart ran, and then there is nothing to detach.
        if (_save is null)
            return;

        _save.CurrencyChanged -= OnCurrencyChanged;
        _save.CaveCompleted -= OnCaveCompleted;
        _save.EnemyKilled -= OnEnemyKilled;
        _save.PetChanged -= OnPetChanged;
        _save.PlayerCharacterBackpackChanged -= OnBackpackChanged;
        AdsService.Instance?.RewardedVideoImpressionCompleted -= OnRewardedVideoCompleted;
        AdsService.Instance?.InterstitialImpressionCompleted -= OnInterstitialCompleted;
    }

    private void OnRewardedVideoCompleted(IAdsImpressionResult result)
    {
        // An ad that was not watched also ends in this event, but is not counted.
        if (result.IsWatched)
            GetIslandStepData().RewardedVideoCount++;
    }

    private void OnInterstitialCompleted(IAdsImpressionResult result)
    {
        if (result.IsWatched)
            GetIslandStepData().InterstitialCount++;
    }

    private void OnCurrencyChanged(int index, int value, int delta, string? placement)
    {
        // A currency without a matching resource is booked under None rather than dropped. The
        // sign of delta picks the table: +50 adds 50 to the incoming one, -30 adds 30 to the
        // outgoing one, and 0 touches neither.
        var type = ((Currency)index).ToResource() ?? ResourceType.None;
        if (delta > 0)
            GetIslandStepData().IncommingCurrency.Increase(type, delta);
        else if (delta < 0)
            GetIslandStepData().OutcommingCurrency.Increase(type, 0.SafeMinus(delta));
    }

    private void OnCaveCompleted() => GetIslandStepData().CompletedCaveCount++;

    private void OnEnemyKilled() => GetIslandStepData().EnemyKillCountCount++;

    private void OnPetChanged(CharacterPetType pet)
    {
        // Losing the pet also raises the event, with None, and does not count as getting one.
        if (pet != CharacterPetType.None)
            GetIslandStepData().PetCount++;
    }

    private void OnBackpackChanged(BackpackType backpack) => GetIslandStepData().BackPackCount++;
}
