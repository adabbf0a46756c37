/*
 * Fades in a map of the level and returns the chosen pad's id, or null when nothing new was
 * picked. OnLoaded keeps the parameters and hands each map OnTeleportSelected, which the pad
 * buttons call with their id. That choice, the close button, the touch blocker and the back button
 * all end in Close, which fades out before the base Close receives the result.
 */
namespace Lumora.Hud;

/// <summary>A map of the level with a button for each pad, on which the player picks where to go.</summary>
internal sealed class TeleportScreen : UIScreen<TeleportScreen, TeleportScreen.Parameters, TeleportScreen.Result?>
{
    private const float FadeTime = 0.2f;

    [Serialized] internal required CanvasGroup _rootContent;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal List<TeleportScreenMap> _maps = [];

    private Parameters? _parameters;

    public IReadOnlyList<TeleportScreenMap> Maps => _maps;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        Close();
    }

    /// <summary>
    /// Picking the pad one stands on counts as a plain close: with Current "a", "a" gives null and
    /// "b" gives a Result of "b".
    /// </summary>
    public void OnTeleportSelected(string id) => Close(id == _parameters?.Current ? null : new Result(id));

    public override void Close(Result? result = null)
    {
        // The first call's result stands; a call during the fade, such as the one made on stepping
        // off the pad, changes nothing.
        if (IsClosing)
            return;

        ClosingStarted();
        _rootContent.Interactable = false;
        _rootContent.TweenAlpha(0f, FadeTime).Unscaled().WithId(this).OnComplete(() => base.Close(result));
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick += () => Close();
        _touchBlocker.Clicked += () => Close();
    }

    protected override void OnLoaded(Parameters parameters)
    {
        base.OnLoaded(parameters);
        _parameters = parameters;
        foreach (var map in _maps)
            map.Initialize(parameters, OnTeleportSelected);
        _rootContent.Alpha = 0f;
        _rootContent.TweenAlpha(1f, FadeTime).Unscaled().WithId(this);
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        base.OnDestroy();
    }

    /// <param name="Level">The level that the map shows.</param>
    /// <param name="Current">The pad the player stands on.</param>
    internal sealed record Parameters(string Level, string Current);

    internal sealed record Result(string Selected);
}
