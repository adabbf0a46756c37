/*
 * Shows the running pass season and opens it on a click. StoreScreen hides it first, then
 * activates and initialises it once an active season is found; Initialize must run for the number,
 * name and timer to be filled.
 */
namespace Lumora.Offers;

/// <summary>The store's way to the running season of the pass.</summary>
internal sealed class StorePassButton : Component
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required LocalizedTextModule _seasonNumber;
    [Serialized] internal required LocalizedTextModule _seasonName;
    [Serialized] internal required PassSeasonTimer _seasonTimer;

    public BattlePassSet? Set { get; private set; }

    public BattlePassSeason? Season { get; private set; }

    public void SetActive(bool value) => SceneObject.SetActive(value);

    public void Initialize(BattlePassSet set, BattlePassSeason season)
    {
        (Set, Season) = (set, season);
        var number = GameSettings.Instance.GetBattlePassNumber(set.PassID);
        _seasonNumber.SetArguments($"{number}");
        _seasonName.SetKey(set.PassNameKey, forceUpdateView: true);
        _seasonTimer.StartTimer(set, season);
    }

    /// <summary>
    /// Without a game session a click does nothing.
    /// </summary>
    protected override void OnCreate() => _button.OnClick += () => GameSession.NullableInstance?.ShowSeasonPass();
}
