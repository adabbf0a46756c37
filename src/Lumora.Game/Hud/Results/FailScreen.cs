/*
 * Shows the loss with a restart button and, if the input allows it, a skip button. Either choice
 * goes through Leave, which stores the result, locks the group and, if asked, lets an interstitial
 * run before Close. Close plays the parts out and hands the result to the base class when the
 * shade has faded. The tweens run unscaled and have this as their target, so one call stops them.
 */
namespace Lumora.Hud;

/// <summary>The loss: start the level again, or skip it by watching an ad.</summary>
internal sealed class FailScreen : UIScreen<FailScreen, FailScreen.Input?, FailScreen.Output>
{
    private const string SkipPlacement = "ad_rewarded_skip_level";
    private const string InterstitialPlacement = "ad_interstitial_result";

    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required CanvasGroup _shade;
    [Serialized] internal required UiRect _textHolder;
    [Serialized] internal required LocalizedTextModule _text;
    [Serialized] internal required DadidButton _restartButton;
    [Serialized] internal required RewardedVideoButtonModule _skipButton;

    private Input _input = new();
    private Output _output = new(ResultCode.Restart);

    public bool ShowsSkip => _skipButton.SceneObject.IsActiveSelf;

    public override void Close(Output result = default!)
    {
        if (IsClosing)
            return;

        ClosingStarted();
        _rootGroup.Interactable = false;
        // Stops the opening tweens, which would otherwise pull the same scales and alpha the other
        // way.
        Tween.KillAll(this);
        var delay = 0.1f;
        if (ShowsSkip)
        {
            PopOut(_skipButton.Button.Transform, 0.1f);
            delay = 0.2f;
        }

        PopOut(_restartButton.Transform, delay);
        PopOut(_textHolder, delay + 0.1f);
        // A close without a result falls back to the last choice, which is Restart until Leave
        // sets another.
        var output = result ?? _output;
        // Lasts until the text is gone: with the skip button shown, the text starts at 0.3 s and
        // takes 0.4 s, and the shade takes 0.2 + 0.5 = 0.7 s.
        _shade.TweenAlpha(0f, delay + 0.5f).WithEase(Ease.InQuad).Unscaled().WithTarget(this)
            .OnComplete(() => base.Close(output));
    }

    protected override void OnCreate()
    {
        _restartButton.OnClick += () => Leave(ResultCode.Restart);
        _skipButton.AdsPlacement = SkipPlacement;
        _skipButton.AdImpressionComplete += (_, watched) =>
        {
            // An ad left early keeps the screen open, with both choices still there.
            if (watched)
                Leave(ResultCode.Skip);
        };
    }

    protected override void OnLoaded(Input? input)
    {
        _input = input ?? new Input();
        base.OnLoaded(input);
        ForceRebuildLayoutImmediate();
        _shade.Alpha = 0f;
        _shade.TweenAlpha(1f, 0.4f).WithEase(Ease.OutQuad).Unscaled().WithTarget(this);
        PopIn(_textHolder, 0.1f);
        PopIn(_restartButton.Transform, 0.2f);
        _skipButton.SceneObject.SetActive(_input.ShowSkipButton);
        // Without the button, no ad offer is reported to analytics.
        if (!_input.ShowSkipButton)
            return;

        PopIn(_skipButton.Button.Transform, 0.3f);
        AnalyticsHelper.TrackRewardedVideoOffer(SkipPlacement);
    }

    private void Leave(ResultCode code)
    {
        _output = new Output(code);
        _rootGroup.Interactable = false;
        if (_input.ShowInterstitial)
            AdsService.AfterInterstitial(InterstitialPlacement, () => Close(_output));
        else
            Close(_output);
    }

    private void PopIn(Transform target, float delay)
    {
        target.LocalScale = Vector3.Zero;
        target.TweenScale(1f, 0.4f).WithEase(Ease.OutBack).WithDelay(delay).Unscaled().WithTarget(this);
    }

    private void PopOut(Transform target, float delay) =>
        target.TweenScale(0f, 0.4f).WithEase(Ease.InBack).WithDelay(delay).Unscaled().WithTarget(this);

    internal sealed record Input(bool ShowSkipButton = false, bool ShowInterstitial = true);

    internal sealed record Output(ResultCode ResultCode);

    internal enum ResultCode
    {
        Restart = 0,
        Skip = 1,
    }
}
