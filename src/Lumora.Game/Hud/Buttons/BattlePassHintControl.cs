namespace Lumora.Hud;

/// <summary>A block of a hint popup that names the running season and opens its pass. It shows only while a season runs.</summary>
internal sealed class BattlePassHintControl : Component
{
    [Serialized] internal LocalizedTextModule[] _seasonName = [];
    [Serialized] internal required DadidButton _seasonButton;

    private BattlePassSet? _battlePassSet;
    private BattlePassSeason? _season;
    private bool _isBound;

    /// <summary>Raised when it has looked for a season, and again when it has found one: the popup's layout changes.</summary>
    public event Action? AvailabilityChanged;

    public bool IsAvailable => _battlePassSet is not null;

    public void Initialize()
    {
        SceneObject.SetActive(false);
        GameSaveData.Instance.TryGetActiveBattlePassSeason(OnSeason);
        AvailabilityChanged?.Invoke();
    }

    public void OnSeasonButtonClick()
    {
        if (_battlePassSet is { } set && _season is { } season)
            PassScreen.Show(new PassScreen.Parameters(season, set));
    }

    private void OnSeason(BattlePassSet set, BattlePassSeason season)
    {
        // The answer may come after the popup has gone.
        if (!this.Exists() || season.RealDaysUnlocked < 1 || season.RealDaysUnlocked > set.Days)
            return;

        (_battlePassSet, _season) = (set, season);
        foreach (var name in _seasonName)
            name.SetKey(set.PassNameKey, forceUpdateView: true);
        SceneObject.SetActive(true);
        if (!_isBound)
            _seasonButton.OnClick += OnSeasonButtonClick;
        _isBound = true;
        AvailabilityChanged?.Invoke();
    }
}
