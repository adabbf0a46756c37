using System.Globalization;

namespace Lumora.AI;

/// <summary>
/// Before the hero raid portal: which hero raid comes next and the hero level it is meant for, with the way in and the
/// way to the raid's explanation.
/// </summary>
internal sealed class HeroRaidStartScreen
    : PopupScreen<HeroRaidStartScreen, HeroRaidStartScreen.Input?, HeroRaidStartScreen.Result>, IGameplayScreen
{
    private const float FirstDelay = 0.18f;
    private const float DelayStep = 0.08f;
    private const float ShowTime = 0.2f;
    private const float CloseButtonDelay = 0.94f;

    [Serialized] internal required LocalizedTextModule _level;
    [Serialized] internal required TextLabel _levelNumber;
    [Serialized] internal required TextLabel _recomendationLevel;

    /// <summary>The hero's own level, beside the one the raid is meant for; red while it falls short of it.</summary>
    [Serialized] internal required TextLabel _heroLevel;
    [Serialized] internal required DadidButton _startButton;
    [Serialized] internal required DadidButton _infoButton;
    [Serialized] internal required Button _touchBlocker;

    [Serialized] internal required CanvasGroup _iconCrown;
    [Serialized] internal required CanvasGroup _captionCanvas;
    [Serialized] internal required CanvasGroup _levelCanvas;
    [Serialized] internal required CanvasGroup _levelNumberCanvas;
    [Serialized] internal required CanvasGroup _tokenCounter;
    [Serialized] internal required CanvasGroup _infoButtonCanvas;
    [Serialized] internal required CanvasGroup _recomendationLevelCanvas;
    [Serialized] internal required CanvasGroup _startButtonCanvas;
    [Serialized] internal required CanvasGroup _closeButtonCanvas;

    public int ShownLevel { get; private set; }

    public void Close() => Close(new Result(false, ResourceHintResult.None));

    public void Start() => Close(new Result(true, ResourceHintResult.None));

    protected override void OnCreate()
    {
        _startButton.OnClick += Start;
        _infoButton.OnClick += () => HeroRaidInfoScreen.Show();
        DismissOn(_touchBlocker);
    }

    protected override void OnLoaded(Input? parameters)
    {
        if (parameters is not { } input)
        {
            Close();
            return;
        }

        ShownLevel = input.Level;
        _levelNumber.Text = input.Level.ToString(CultureInfo.InvariantCulture);
        _level.SetArguments(input.Level);
        var recommended = GameSettings.Instance.RecommendedLevel;
        _recomendationLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", recommended);
        var heroLevel = GameSaveData.Instance.PlayerXPLevel;
        _heroLevel.Text = heroLevel.ToString(CultureInfo.InvariantCulture);
        _heroLevel.Color = heroLevel < recommended ? Palette.Instance.CounterRed : _recomendationLevel.Color;
        // One after another they fade in and grow; the close button only fades in, last.
        CanvasGroup[] elements =
        [
            _iconCrown, _captionCanvas, _levelCanvas, _levelNumberCanvas, _tokenCounter, _infoButtonCanvas,
            _recomendationLevelCanvas, _startButtonCanvas,
        ];
        for (var i = 0; i < elements.Length; i++)
        {
            var element = elements[i];
            (element.Alpha, element.Transform.LocalScale) = (0f, Vector3.Zero);
            element.TweenAlpha(1f, ShowTime).WithDelay(FirstDelay + DelayStep * i).Unscaled().WithId(this);
            element.Transform.TweenScale(Vector3.One, ShowTime).WithDelay(FirstDelay + DelayStep * i).Unscaled().WithId(this);
        }

        _closeButtonCanvas.Alpha = 0f;
        _closeButtonCanvas.TweenAlpha(1f, ShowTime).WithDelay(CloseButtonDelay).Unscaled().WithId(this);
        base.OnLoaded(parameters);
    }

    protected override void OnClosed() => Tween.KillAll(this);

    /// <summary>The hero raid to show, counted from 1.</summary>
    internal readonly record struct Input(int Level);

    /// <summary>Whether the player chose to go in; never a hint.</summary>
    internal readonly record struct Result(bool IsEntered, ResourceHintResult ResourceHintResult);
}
