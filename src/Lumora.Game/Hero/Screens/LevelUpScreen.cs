namespace Lumora.Hero;

/// <summary>Celebrates a new level of the hero. Its rewards fall at his feet when it closes.</summary>
internal sealed class LevelUpScreen : UIScreen<LevelUpScreen, object?, LevelUpScreen.Result?>
{
    private const string RewardPlacement = "lever_up_reward";
    private const int MostRuneCards = 2;
    private const float Appearing = 0.4f;
    private const float Leaving = 0.2f;
    private const float BranchAngle = 35f;

    /// <summary>Longer than the HUD's bar takes to run up to a new level and flash.</summary>
    private const float MostHudWait = 2.5f;

    private static readonly StatType[] Stats = [StatType.HealthBonus, StatType.AttackPowerBonus];
    private static readonly object Stilled = new();
    private static Routine? _levelUpRoutine;

    [Serialized] internal required Image _shade;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required TextLabel _levelText;
    [Serialized] internal required ItemStatsList _statsList;
    [Serialized] internal required MaterialCardList _rewardsList;
    [Serialized] internal required VisibleCounterView _runesCounter;
    [Serialized] internal required CanvasGroup _levelUpPanel;
    [Serialized] internal required Image _leftBranch;
    [Serialized] internal required Image _rightBranch;
    [Serialized] internal required TextLabel _levelUpText;
    [Serialized] internal required TextLabel _rewardsText;
    [Serialized] internal required TextLabel _tapToContinueText;

    private IReadOnlyList<ResourcePrice> _rewards = [];

    static LevelUpScreen() => Statics.OnReset(() => _levelUpRoutine = null);

    /// <summary>
    /// Stops a battle for the screen; elsewhere, in an arena once the room's fight is over, it waits in the line of screens
    /// that open by themselves, first, until the player stops. Either way it waits until the HUD's bar has run up to the new
    /// level, so that the screen never celebrates a level that the HUD behind it does not show yet.
    /// </summary>
    public static void Show()
    {
        if (Location.NullableInstance is not null)
            _levelUpRoutine ??= GameManager.Instance.StartRoutine(ShowRoutine());
    }

    public void Collect() => Close(new Result(_rewards));

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (_canvasGroup.Interactable)
            Collect();
    }

    public override void Close(Result? result = null)
    {
        if (IsClosing)
            return;

        ClosingStarted();
        _touchBlocker.Interactable = false;
        Tween.KillAll(this);
        _shade.TweenAlpha(0f, Leaving).Unscaled().WithId(this);
        _canvasGroup.TweenAlpha(0f, Leaving).WithEase(Ease.OutExpo).Unscaled().WithId(this).OnComplete(() => base.Close(result));
    }

    /// <summary>Shows the level it was opened for, else the hero's level now.</summary>
    protected override void OnLoaded(object? parameters)
    {
        var level = parameters as int? ?? GameSaveData.Instance.PlayerXPLevel;
        _levelText.Text = $"{level}";
        _statsList.Init(Stats.Length, (row, i) => ShowStat(row, Stats[i], level));
        ShowRewards(level);
        _touchBlocker.Clicked += Collect;
        _touchBlocker.Interactable = false;
        base.OnLoaded(parameters);
        AnimateIn();
    }

    private static IEnumerable<Wait> ShowRoutine()
    {
        // Ending in the frame it starts would leave the finished routine stored as a pending one.
        yield return Wait.Frame;

        var level = GameSaveData.Instance.PlayerXPLevel;
        var waited = 0f;
        for (; waited < MostHudWait && !PlayerLevelProgressBar.HudShows(level); waited += Time.UnscaledDelta)
            yield return Wait.Frame;

        // The level may have been left meanwhile, and the rewards need a hero to fall beside.
        yield return Wait.Until(Location.WasPlayerSpawned);
        _levelUpRoutine = null;
        if (Location.Instance is { IsArena: false, IsBattleZone: true })
        {
            PlayStill.Hold(Stilled);
            ShowLevelUpScreen(() => PlayStill.Release(Stilled));
        }
        else if (Location.Instance.IsArena)
        {
            // A room's fight is not interrupted, for the arena runs on under the screen: it waits until the room's doors
            // have opened again, no foe left standing is after him and he has stopped, as at his stop after a fight
            // elsewhere. One waits at a time, for the level he has reached by then. Opened as soon as the doors did, it
            // came over a boss's companion still at him, and over a room that he stepped into while it loaded.
            EnqueueAnswer(nameof(LevelUpScreen), shown: null, betweenFights: true);
        }
        else
        {
            // Out of battle it answers what he has just done, at his first stop: the hand that pays a pad or walks on
            // is not cut off by it. Each level waits as its own, so that two reached on one walk both give their rewards.
            EnqueueAnswer($"{nameof(LevelUpScreen)}/{level}", level, betweenFights: false);
        }

        static void EnqueueAnswer(string key, int? shown, bool betweenFights) => AutomaticScreens.EnqueueAnswer(key, () =>
        {
            if (UIScreenLayout.FindScreen<LevelUpScreen>() is not null || IsLoading)
                return false;

            ShowLevelUpScreen(null, shown);
            return true;
        }, betweenFights: betweenFights);
    }

    /// <summary>It celebrates what he has just done; the next screen that opens by itself keeps its distance from it.</summary>
    private static void ShowLevelUpScreen(Action? callback, int? level = null) => Show(level, result =>
    {
        callback?.Invoke();
        AutomaticScreens.Closed();
        if (result is null || Location.NullableInstance is not { RealPlayerCurrentPosition: var feet })
            return;

        foreach (var reward in result.Rewards)
            Resource.CreateSet(reward.Type, feet, reward.Amount, ResourceBehaviourType.DontDestroy, RewardPlacement);
    });

    private static void ShowStat(StatView row, StatType stat, int level)
    {
        var growth = GameSettings.Instance.PlayerLevelBoostSet;
        var isHealth = stat == StatType.HealthBonus;
        Func<int, float> increment = isHealth ? growth.GetHealthIncrement : growth.GetDamageIncrement;
        var now = isHealth ? GameplayData.Instance.Health.InitialValue : GameplayData.Instance.AttackPower.InitialValue;
        // A screen that waited while he went on to a further level shows its own level's values, not those he has now.
        var value = now - (increment(GameSaveData.Instance.PlayerXPLevel - 1) - increment(level - 1));
        row.Description.Text = $"{value - (increment(level - 1) - increment(level - 2)):0.##}";
        row.UpgradeValue.Text = $"{value:0.##}";
        row.Icon.Sprite = GameSettings.Instance.GetBoostIcon(stat);
    }

    private void ShowRewards(int level)
    {
        _rewards = GameSettings.Instance.GetLevelUpRewards(level);
        var runes = _rewards.Where(reward => reward.Type.IsRune()).ToList();
        var sumsRunes = runes.Count > MostRuneCards;
        _runesCounter.SetCounter(sumsRunes ? runes.Sum(rune => rune.Amount) : 0, "x");

        var listed = _rewards.Where(reward => !sumsRunes || !reward.Type.IsRune()).ToList();
        _rewardsList.Init(listed.Count, (card, i) =>
        {
            card.SetCustomCounterFormat("x{0}");
            card.Init(listed[i].Type, listed[i].Amount);
        });
        _runesCounter.Transform.SetAsLastSibling();
    }

    private void AnimateIn()
    {
        var tapToContinueAlpha = _tapToContinueText.Alpha;
        _shade.Alpha = _tapToContinueText.Alpha = 0f;
        _shade.TweenAlpha(0.9f, Appearing).Unscaled().WithId(this);
        Own(_levelUpPanel.ShowBounce(Appearing, delay: 0.4f));
        Own(_levelUpText.ShowBounce(Appearing, delay: 0.6f));
        Unfold(_leftBranch, -BranchAngle);
        Unfold(_rightBranch, BranchAngle);

        var delay = 0.6f;
        foreach (var row in _statsList)
            Own(row.ShowBounce(Appearing, delay: delay += 0.1f));
        Own(_rewardsText.ShowBounce(Appearing, delay: delay += 0.2f));
        foreach (var card in _rewardsList)
            Own(card.ShowBounce(Appearing, delay: delay += 0.1f));
        if (_runesCounter.SceneObject.IsActiveSelf)
            Own(_runesCounter.ShowBounce(Appearing, delay: delay));

        _tapToContinueText.TweenAlpha(tapToContinueAlpha, Appearing).WithDelay(delay + 0.7f).Unscaled().WithId(this);
        Tween.Sequence().AppendInterval(delay + 0.7f).AppendCallback(() => _touchBlocker.Interactable = true).Unscaled()
            .WithId(this);
    }

    private void Unfold(Image branch, float from)
    {
        Own(branch.ShowBounce(Appearing, delay: 0.6f));
        Turn(from);
        Tween.To(() => from, Turn, 0f, Appearing).WithDelay(0.8f).WithEase(Ease.OutExpo).Unscaled().WithId(this);

        void Turn(float angle) => branch.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }

    private void Own((Tween Alpha, Sequence Scale) bounce)
    {
        bounce.Alpha.WithId(this);
        bounce.Scale.WithId(this);
    }

    internal sealed record Result(IReadOnlyList<ResourcePrice> Rewards);
}
