namespace Lumora.AI;

/// <summary>Asks whether to leave a raid. The player must choose: the back button does nothing.</summary>
internal sealed class RaidExitWarningScreen : PopupScreen<RaidExitWarningScreen, object?, RaidExitWarningScreen.Result>
{
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required DadidButton _exitButton;
    [Serialized] internal required DadidButton _stayButton;

    /// <summary>Whether the fight to leave is a hero raid, rather than an arena run of the portal, as the player calls each.</summary>
    public static bool IsHeroRaid => GameSettings.Instance.GetCurrentDungeonType() == BattleAreaType.HeroRaid;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnCreate()
    {
        _stayButton.OnClick += () => Close(new Result(false));
        _exitButton.OnClick += () => Close(new Result(true));
    }

    protected override void OnLoaded(object? parameters)
    {
        _title.SetKey(IsHeroRaid ? "raid_exit_title_key" : "arena_exit_title_key");
        base.OnLoaded(parameters);
    }

    protected override void Dismiss()
    {
    }

    internal readonly record struct Result(bool IsExited);
}
