namespace Lumora.Hud;

/// <summary>
/// Covers the loading of the first level after the story. Whoever opens it starts that loading from its transit
/// callback; it fades away by itself once the level's scene is there.
/// </summary>
internal sealed class StartLogoScreen : UIScreen<StartLogoScreen>
{
    private const float FadeSeconds = 0.5f;

    [Serialized] internal required Image _background;
    [Serialized] internal required Image _logo;

    /// <summary>The picture on the backdrop, which comes and goes with it.</summary>
    [Serialized] internal CanvasGroup? _art;

    private bool _listening;

    protected override void OnLoaded(object? parameters)
    {
        if (HudManager.HasInstance)
            HudManager.Instance.EnableTransitShadow(false);
        _background.Color = _background.Color.SetA(0f);
        _logo.Color = _logo.Color.SetA(0f);
        _art?.Alpha = 0f;
        _background.TweenAlpha(1f, FadeSeconds).WithId(this);
        _art?.TweenAlpha(1f, FadeSeconds).WithId(this);
        Listen(true);
        base.OnLoaded(parameters);
    }

    protected override void OnDestroy()
    {
        Listen(false);
        Tween.KillAll(this);
        base.OnDestroy();
    }

    private void Listen(bool listen)
    {
        if (listen == _listening)
            return;

        _listening = listen;
        if (listen)
            Scenes.SceneLoaded += OnSceneLoaded;
        else
            Scenes.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == GameManager.Instance.CurrentLevelName)
            FadeAndClose();
    }

    private void FadeAndClose()
    {
        Listen(false);
        Tween.KillAll(this);
        var fade = Tween.Sequence().AppendInterval(0.3f).Append(_background.TweenAlpha(0f, FadeSeconds));
        if (_art is not null)
            fade.Join(_art.TweenAlpha(0f, FadeSeconds));
        fade.AppendCallback(() =>
        {
            if (HudManager.HasInstance)
                HudManager.Instance.EnableTransitShadow(true);
            Close();
        }).WithId(this);
    }
}
