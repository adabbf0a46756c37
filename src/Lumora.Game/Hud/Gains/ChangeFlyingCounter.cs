/*
 * Turns a change into a signed, coloured label that starts 50 units above the given position,
 * rises by another 100 and calls Destroy when the rise completes.
 */
namespace Lumora.Hud;

/// <summary>A number such as "+2.5" that rises from a changed value and fades.</summary>
internal sealed class ChangeFlyingCounter : FactoryProduct
{
    [Serialized] internal required TextLabel _text;
    [Serialized] internal required CanvasGroup _canvas;
    [Serialized] internal required GraphicEffect _outline;
    [Serialized] internal Color _positiveColor = Color.Green;
    [Serialized] internal Color _negativeColor = Color.Red;

    public static ChangeFlyingCounter Create(
        float value, Vector3 position, Transform parent, string? customFormat = null, bool outline = false)
    {
        var counter = ChangeFlyingCounterFactory.Instance.Create(parent);
        counter.Initialize(value, position, customFormat, outline);
        return counter;
    }

    public void Initialize(float value, Vector3 position, string? customFormat, bool outline)
    {
        (Transform.Position, Transform.LocalScale) = (position, Vector3.One);
        Transform.LocalPosition += Vector3.Up * 50f;

        var number = (value < 0f ? "-" : "") + Boost.FormatAdditionalValue(MathF.Abs(value));
        // Zero counts as a gain. A custom format gets a minus but no plus: with "x{0}", a gain of
        // 2.5 gives "x2.5" where the default gives "+2.5".
        _text.Text = customFormat?.Replace("{0}", number) ?? (value < 0f ? number : "+" + number);
        _text.Color = value < 0f ? _negativeColor : _positiveColor;
        (_canvas.Alpha, _outline.Enabled) = (1f, outline);

        // A reused counter may still carry tweens of its last showing, which would fight the new
        // ones.
        KillTweens();
        // The fade ends at 0.98 seconds, just before the rise does; both ignore the time scale.
        _canvas.TweenAlpha(0f, 0.18f).WithDelay(0.8f).Unscaled().WithId(_canvas);
        Transform.TweenLocalY(Transform.LocalPosition.Y + 100f, 1f).Unscaled().WithId(_text).OnComplete(Destroy);
    }

    protected override void OnDisable() => KillTweens();

    private void KillTweens()
    {
        Tween.KillAll(this);
        Tween.KillAll(_text);
        Tween.KillAll(_canvas);
    }
}
