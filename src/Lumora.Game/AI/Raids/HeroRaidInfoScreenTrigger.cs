namespace Lumora.AI;

/// <summary>
/// Keeps the hero raid's corner of the hub hidden until enough arenas have been cleared, and explains the hero raid the
/// first time the hero walks up to it.
/// </summary>
internal sealed class HeroRaidInfoScreenTrigger : PlayerTrigger
{
    [Serialized] internal string _talkId = "HeroRaidInfo";
    [Serialized] internal List<SceneObject> _hideIfPerformed = [];
    [Serialized] internal SceneObject? _root;

    /// <summary>The portal this explains: a hero still at it when the explanation closes gets its start screen.</summary>
    [Serialized] internal HeroRaidPortalEnteringScreenTrigger? _portal;

    private bool _triggered;

    public static bool IsUnlocked =>
        GameSaveData.Instance.ArenaLevelIndex >= GameSettings.Instance.HeroRaidsArenaLevelIndexToUnlock;

    protected override void OnStart()
    {
        if (!IsUnlocked)
        {
            _root?.SetActive(false);
            return;
        }

        if (GameSaveData.Instance.IsMissionActionCompleted(_talkId))
            Hide();
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (_triggered)
            return;

        _triggered = true;
        HeroRaidInfoScreen.Show(_ => OnInfoClosed());
        base.OnBeginInteraction(hero);
    }

    private void OnInfoClosed()
    {
        // Before the walk-in hides, which forgets who stands in it.
        var atPortal = Targets.Count > 0 || _portal is { IsHeroIn: true };
        GameSaveData.Instance.CompleteMissionAction(_talkId);
        Hide();
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        if (atPortal)
            _portal?.Serve();
    }

    private void Hide()
    {
        foreach (var shown in _hideIfPerformed.Where(shown => shown.IsActiveSelf))
            shown.SetActive(false);
    }
}
