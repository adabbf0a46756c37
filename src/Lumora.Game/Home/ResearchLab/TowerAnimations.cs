namespace Lumora.Home;

/// <summary>The moves that the items of the research lab's and the library's towers share.</summary>
internal static class TowerAnimations
{
    /// <summary>Up to 1.3 and on to <paramref name="end"/>.</summary>
    public static Sequence Pop(Transform transform, float up, float down, float end) => Tween.Sequence()
        .Append(transform.TweenScale(1.3f, up).WithEase(Ease.OutBack))
        .Append(transform.TweenScale(end, down).WithEase(Ease.InBack));

    /// <summary>A line that shrinks to nothing sideways, keeping its height.</summary>
    public static Tween Collapse(Image line, float duration) =>
        line.UiRect.TweenSizeDelta(line.UiRect.SizeDelta with { X = 0f }, duration);

    /// <summary>The lines to the neighbours drawn out from nothing, then the shut button popped away.</summary>
    public static Sequence Unlock(
        Sequence sequence, CanvasGroup button, (Image Line, Vector2 Size) left, (Image Line, Vector2 Size) right)
    {
        left.Line.UiRect.SizeDelta = left.Size with { X = 0f };
        right.Line.UiRect.SizeDelta = right.Size with { X = 0f };
        left.Line.SceneObject.SetActive(true);
        right.Line.SceneObject.SetActive(true);
        return sequence
            .Append(right.Line.UiRect.TweenSizeDelta(right.Size, 0.3f))
            .Join(left.Line.UiRect.TweenSizeDelta(left.Size, 0.3f))
            .Append(button.TweenAlpha(0f, 0.3f))
            .Join(Pop(button.Transform, 0.1f, 0.2f, 0f));
    }

    /// <summary>The open button popped away and its line drawn in.</summary>
    public static Sequence CloseOffer(Sequence sequence, CanvasGroup button, Image leftLine) => sequence
        .Append(button.TweenAlpha(0f, 0.3f))
        .Join(Pop(button.Transform, 0.1f, 0.2f, 0f))
        .Append(Collapse(leftLine, 0.2f));

    /// <summary>The open button faded and popped in from nothing.</summary>
    public static Sequence OpenOffer(Sequence sequence, CanvasGroup button)
    {
        (button.Alpha, button.Transform.LocalScale) = (0f, Vector3.Zero);
        return sequence.Append(button.TweenAlpha(1f, 0.3f)).Join(Pop(button.Transform, 0.2f, 0.1f, 1f));
    }

    /// <summary>
    /// A reveal over the whole screen: the content pops up over a shade and turning rays, stands for two seconds and goes.
    /// The rays turn under the owner's id until it stops them.
    /// </summary>
    public static Sequence Reveal(object owner, Image shade, RaysImage rays, CanvasGroup content, Action begin, Action end)
    {
        const float Transition = 0.15f;
        var scale = content.Transform;
        return Tween.Sequence()
            .AppendCallback(() =>
            {
                (shade.Alpha, scale.LocalScale, content.Alpha) = (0f, Vector3.Zero, 0f);
                begin();
                rays.Transform.TweenLocalSpin(new Vector3(0f, 0f, -360f), 2.4f).WithEase(Ease.Linear)
                    .WithLoops(Tween.Endless).WithId(owner).Unscaled();
            })
            .AppendInterval(Transition)
            .Append(scale.TweenScale(1f, Transition).WithEase(Ease.OutBack))
            .Join(content.TweenAlpha(1f, Transition).WithEase(Ease.OutBack))
            .Join(shade.TweenAlpha(0.392f, Transition).WithEase(Ease.OutBack))
            .AppendInterval(2f + Transition)
            .Append(scale.TweenScale(0f, Transition).WithEase(Ease.InBack))
            .Join(content.TweenAlpha(0f, Transition).WithEase(Ease.InBack))
            .Join(shade.TweenAlpha(0f, Transition).WithEase(Ease.InBack))
            .AppendCallback(end)
            .Unscaled();
    }
}
