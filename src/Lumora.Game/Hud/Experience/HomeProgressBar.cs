/*
 * Feeds the saved home experience into the XPBar animation and reacts to its end. DeferredAwake
 * must come first, since it takes the save that the other hooks use and draws the stored total
 * without a fill animation. While enabled, the bar animates the totals that the save reports. When
 * a level-up has finished playing, the base class calls OnLevelUpShown, which places a chest in
 * the world.
 */
namespace Lumora.Hud;

/// <summary>The home's experience. Each new level drops a chest beside the hero.</summary>
internal sealed class HomeProgressBar : XPBar
{
    [Serialized] internal required TextLabel _levelCounter;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Image _chest;
    [Serialized] internal required DadidButton _homeLevelInfoButton;

    private GameSaveData _save = null!;
    private int _previousXP;

    public void UpdateXP(int value, bool animated)
    {
        // A previous total of zero means that the chest icon has not appeared yet: it is shrunk to
        // nothing here and, with an animated gain, pops to 1.2 and back to 1 after the bar's own
        // steps.
        var (chest, isFirstGain) = (_chest.Transform, _previousXP == 0);
        if (isFirstGain)
            chest.LocalScale = Vector3.Zero;
        _canvasGroup.Alpha = value < 1 ? 0f : 1f;

        if (!animated)
            Draw(value, countsUp: true);
        else if (Animate(value, ParticleSource) is { } gain && isFirstGain)
            gain.AppendInterval(0.25f).Append(chest.TweenScale(1.2f, 0.2f)).Append(chest.TweenScale(1f, 0.2f));
        _previousXP = value;
    }

    public void ShowHomeUpgradeScreen() => UpgradeHomeScreen.Show();

    protected override void DeferredAwake()
    {
        _save = GameSaveData.Instance;
        // The argument is assigned before the call runs, so a stored total above zero does not
        // count as a first gain and the chest icon keeps its size.
        UpdateXP(_previousXP = _save.HomeXp, animated: false);
        _homeLevelInfoButton.OnClick += ShowHomeUpgradeScreen;
    }

    protected override void DeferredOnEnable() => _save.HomeXPUpdated += OnXPUpdated;

    protected override void DeferredStart()
    {
        var tutorial = _save.CurrentTutorial;
        if (!tutorial.Contains("UpgradeHome") || tutorial == _save.PreviousUpgradeHomeTutorial
            || _save.UpgradeHomeTutorialCount > Settings.UpgradeHomeTutorialCount)
            return;

        ShowHomeUpgradeScreen();
        _save.PreviousUpgradeHomeTutorial = tutorial;
        _save.UpgradeHomeTutorialCount++;
    }

    protected override void DeferredOnDisable() => _save.HomeXPUpdated -= OnXPUpdated;

    protected override int LevelOf(int xp) => Settings.GetLevelForHomeXP(xp);

    protected override int EndOf(int level) => Settings.GetHomeXPForLevel(level);

    protected override void WriteLevel(int level) => _levelCounter.Text = $"{level}";

    protected override void OnLevelUpShown()
    {
        if (string.IsNullOrEmpty(_save.GetNextHomeProductForDropInShopAndHouse()))
            return;

        // Z is negative and at least as large as X, so the point lies 4.2 units from the hero,
        // within 45 degrees of the negative Z axis, before the room and the ground move it.
        var point = HeroPosition + new Vector3(Rng.Range(-0.5f, 0.5f), 0f, Rng.Range(-1f, -0.5f)).Normalized * 4.2f;
        if (HomeRoomSet.NullableInstance?.CurrentRoom is { } room)
            point = room.Bounds.ClosestPoint(point);
        if (Navigation.FindNearest(point, out var ground, 5f))
            point = ground;
        OfferResource.Create(OfferResourceType.HomeProductChest, UpgradeType.None, point, "home_product_chest");
    }

    // While the editor has put the hero away, the gains come from the middle of his room.
    private static Vector3 ParticleSource() =>
        HomeRoomSet.NullableInstance?.CurrentRoom is { } room && Location.NullableInstance?.PlayerCharacter is { } hero
        && !hero.SceneObject.IsActive
            ? room.Bounds.Center with { Y = 0f }
            : HeroPosition + Vector3.Up * 1.5f;

    private void OnXPUpdated(int xp) => UpdateXP(xp, animated: true);
}
