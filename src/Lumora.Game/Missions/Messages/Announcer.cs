/*
 * Shows a phrase with a bounce and a fading outline, and hides it on request or after a time. Show
 * clears what an earlier call left running, starts the tweens and, for a time above 0, a routine
 * that calls Hide. Hide plays the reverse and switches the object off at its end. Text tweens
 * carry the label as their id and outline tweens this component, so either group can be killed
 * alone.
 */
namespace Lumora.Missions;

/// <summary>A large line that bounces in to cheer the player, and off again.</summary>
internal sealed class Announcer : Component
{
    private const float ShowTime = 0.4f;
    private const float HideTime = 0.2f;
    private const float OutlineTime = 0.2f;
    private const float PhraseTime = 0.8f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal UiOutline? _outline;
    [Serialized] internal Color _goodOutlineColor;
    [Serialized] internal Color _badOutlineColor;
    [Serialized] internal string[] _good = [];
    [Serialized] internal string[] _bad = [];

    private float _outlineWidth;

    /// <summary>Stays until <see cref="Hide"/> unless the time is above 0.</summary>
    public void Show(string text, float time, Color? outlineColor = null)
    {
        SceneObject.SetActive(true);
        // A routine left from an earlier phrase would hide the new one too early, and a hide tween
        // still running would switch the object off under it.
        StopAllRoutines();
        Tween.KillAll(_text);
        (_text.Text, _text.Transform.LocalScale) = (text, Vector3.One);
        _text.ShowBounce(ShowTime, 1.2f).SetId(_text);
        _outline?.Color = (outlineColor ?? _goodOutlineColor) with { A = 0f };
        TweenOutline(1f, Ease.InQuad, delay: 0.1f);
        if (time > 0f && SceneObject.IsActive)
            StartRoutine(HideRoutine(time + ShowTime));
    }

    /// <summary>
    /// Hide comes 1.2 seconds after the call: 0.8 for the phrase and 0.4 for the bounce in.
    /// </summary>
    public void ShowGood() => Show(_good.GetRandom(), PhraseTime);

    public void ShowGoodInfinite() => Show(_good.GetRandom(), 0f);

    public void ShowBad() => Show(_bad.GetRandom(), PhraseTime, _badOutlineColor);

    public void Hide()
    {
        Tween.KillAll(_text);
        var bounce = _text.HideBounce(HideTime, 1.05f);
        bounce.SetId(_text);
        bounce.Alpha.OnComplete(() => SceneObject.SetActive(false));
        TweenOutline(0f, Ease.OutQuad, delay: 0f);
    }

    protected override void OnCreate()
    {
        _text.Alpha = 0f;
        // The right side is read before anything is assigned, so the designed width is kept before
        // the outline is set to 0.
        if (_outline is not null)
            (_outlineWidth, _outline.Width, _outline.Color) = (_outline.Width, 0f, _outline.Color with { A = 0f });
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void TweenOutline(float strength, Ease ease, float delay)
    {
        if (_outline is not { } outline)
            return;

        Tween.KillAll(this);
        // Strength scales the designed width as well as being the target alpha: 1 restores the
        // outline in full, 0 takes it away.
        Tween.Sequence().AppendInterval(delay)
            .Append(outline.TweenAlpha(strength, OutlineTime).WithEase(ease))
            .Join(Tween.To(() => outline.Width, width => outline.Width = width, strength * _outlineWidth, OutlineTime)
                .WithEase(ease))
            .Unscaled().WithId(this);
    }

    private IEnumerable<Wait> HideRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        Hide();
    }
}
