namespace Lumora.Missions;

/// <summary>Plays a dialogue over a blurred picture of the game, a line for each tap.</summary>
internal sealed partial class StartVavuvaScreen : UIScreen<StartVavuvaScreen, StartVavuvaScreen.Parameters>
{
    private const float BannerHeight = 40f;

    [Serialized] internal required CanvasGroup _canvasBack;
    [Serialized] internal required BluredBackgroundImage _background;
    [Serialized] internal required ChatLog _chatLog;
    [Serialized] internal required Button _button;
    [Serialized] internal UiRect? _tapToNextText;

    private bool _next;

    public void Next() => _next = true;

    public bool GoNext() => _next;

    public override void Close(object? result = null)
    {
        if (IsClosing)
            return;

        ClosingStarted();
        Tween.Sequence().AppendInterval(0.6f).Append(_canvasBack.TweenAlpha(0f, 0.5f)).Unscaled().WithId(this).OnComplete(() =>
        {
            HudManager.Instance.EnableTransitShadow(true);
            base.Close(result);
        });
    }

    protected override void OnLoaded(Parameters parameters)
    {
        _button.Clicked += Next;
        if (AdsBanner.IsActive)
            _tapToNextText?.AnchoredPosition += new Vector2(0f, BannerHeight);

        HudManager.Instance.EnableTransitShadow(false);
        _canvasBack.Alpha = 1f;
        _background.Camera = GameplayCamera.Instance.Camera;
        StartRoutine(DialogueRoutine(parameters));
        base.OnLoaded(parameters);
    }

    /// <remarks>
    /// The delay is the player's look at the scene before the talk, so it runs once no cover hides the scene: counted from
    /// the screen's opening, the hero who had washed up on the beach showed for half a second while the title faded.
    /// </remarks>
    private IEnumerable<Wait> DialogueRoutine(Parameters parameters)
    {
        yield return Wait.Until(() => !GameHudManager.IsLevelCovered);
        if (parameters.Delay > 0f)
            yield return Wait.RealSeconds(parameters.Delay);

        _background.UpdateImage();
        foreach (var line in parameters.Messages)
        {
            _chatLog.PostMessage(line.Text, line.NPCType, line.Orientation, animate: true);
            yield return Wait.Until(GoNext);
            _next = false;
        }

        yield return Wait.RealSeconds(0.2f);
        Close();
    }

    /// <param name="Messages">The lines, in order.</param>
    /// <param name="Delay">Before the first line.</param>
    internal sealed record Parameters(IReadOnlyList<Message> Messages, float Delay = 0f);
}
