/*
 * Shows a dock's remaining voyage time and passes presses on through OnClicked. Its owner drives
 * it: it sets the time, switches the inner button and asks for the label of saved minutes. Create
 * takes it from a pool, so state left by the last use is reset there or when the label is next
 * shown.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>Floats over a dock while its ship is away, tells how long the voyage has left, and offers to shorten it.</summary>
internal sealed class ShipWaitingButton : FloatingButton
{
    private const float ReduceRise = 200f;

    [Serialized] internal required TextLabel _timeText;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required LocalizedTextModule _timeReduceText;
    [Serialized] internal required CanvasGroup _timeReduceCanvas;

    private float _reduceBaseY;

    public event Action? OnClicked;

    public static ShipWaitingButton Create(Transform anchor)
    {
        var button = ShipWaitingButtonFactory.Instance.Create();
        button.Initialize(anchor);
        // A reused button could still show the saved-minutes label of its last use.
        button._timeReduceCanvas.Alpha = 0f;
        return button;
    }

    /// <summary>
    /// A voyage that has run past its end gives a negative rest, which is shown as zero.
    /// </summary>
    public void SetTime(TimeSpan left) => _timeText.SetTimerText(left < TimeSpan.Zero ? TimeSpan.Zero : left);

    public void SetButtonActive(bool active) => _button.SceneObject.SetActive(active);

    /// <summary>Rises and fades a label with the whole minutes saved.</summary>
    public void ShowTimeReduce(int seconds)
    {
        // Whole-number division drops the rest: 150 seconds show as 2.
        _timeReduceText.SetArguments(string.Format(CultureInfo.InvariantCulture, "{0}", seconds / 60));
        _timeReduceText.UpdateView(true);
        var label = _timeReduceCanvas.UiRect;
        // A label still moving from an earlier call is stopped and put back at its base height, so
        // that calls in quick succession do not add up.
        Tween.KillAll(_timeReduceCanvas);
        label.AnchoredPosition = label.AnchoredPosition with { Y = _reduceBaseY };
        (label.LocalScale, _timeReduceCanvas.Alpha) = (Vector3.Zero, 1f);
        // The label grows in 0.2 seconds and moves for 1.3. The fade starts at second 1 and ends
        // together with the move. The id lets KillAll find the sequence.
        Tween.Sequence()
            .Append(label.TweenScale(1f, 0.2f))
            .Join(label.TweenAnchoredY(ReduceRise, 1.3f).WithEase(Ease.Linear))
            .Insert(1f, _timeReduceCanvas.TweenAlpha(0f, 0.3f))
            .Unscaled().WithId(_timeReduceCanvas);
    }

    protected override void OnCreate()
    {
        // Read before any tween has moved the label.
        _reduceBaseY = _timeReduceCanvas.UiRect.AnchoredPosition.Y;
        _button.OnClick += () => OnClicked?.Invoke();
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(_timeReduceCanvas);
        base.OnDestroy();
    }
}
