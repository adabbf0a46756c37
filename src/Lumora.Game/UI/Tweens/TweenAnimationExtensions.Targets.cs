/*
 * Gives graphics, canvas groups and IDadidUi elements the same set of show and hide animations.
 * Each method only wraps the target's alpha in a getter and a setter, adds its Transform and calls
 * the shared method of the same name, which sets the start state and builds the tweens. The three
 * blocks mirror each other, so a new animation or a changed default has to go into all of them to
 * keep them alike. The tweens come back as a tuple, so the caller can chain on each part.
 */
namespace DadidTools;

// The show and hide animations for each kind of thing that has an alpha.
internal static partial class TweenAnimationExtensions
{
    /// <summary>
    /// The lambdas keep hold of the graphic, and the tweens read and write its alpha through them
    /// for as long as they run.
    /// </summary>
    extension(Graphic graphic)
    {
        // The shift says where it comes from: (0, -50, 0) starts 50 below the present place and
        // ends at that place.
        public (Tween Move, Tween Alpha) Show(Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            Show(() => graphic.Alpha, a => graphic.Alpha = a, graphic.Transform, shift, duration, ease, delay);

        // Completion puts the graphic back at its old position with alpha 0, so a later Show finds
        // the right place to return to.
        public (Tween Move, Tween Alpha) Hide(Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            Hide(() => graphic.Alpha, a => graphic.Alpha = a, graphic.Transform, shift, duration, ease, delay);

        // Here position is a local position and not an offset, and unlike Show this sets neither
        // an id nor real time.
        public (Tween Move, Tween Alpha) ShowSmooth(
            Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            ShowSmooth(() => graphic.Alpha, a => graphic.Alpha = a, graphic.Transform, position, duration, ease, delay);

        public (Tween Move, Tween Alpha, Tween Scale) ShowFrom(
            Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            ShowFrom(() => graphic.Alpha, a => graphic.Alpha = a, graphic.Transform, position, duration, ease, delay);

        // Both tweens get the graphic itself as id, where Show uses its transform.
        public (Tween Alpha, Sequence Scale) ShowBounce(float duration, float maxScale = 1.1f, float delay = 0f) =>
            ShowBounce(() => graphic.Alpha, a => graphic.Alpha = a, graphic, graphic.Transform, duration, maxScale, delay);

        // Leaves the graphic at alpha 0 and a scale of 0.1.
        public (Tween Alpha, Tween Scale) HideBounce(float duration, float maxScale = 1.1f, float delay = 0f) =>
            HideBounce(() => graphic.Alpha, a => graphic.Alpha = a, graphic, graphic.Transform, duration, maxScale, delay);

        // Ends at a scale of 1 and so also brings back a graphic that HideBounce left small.
        public (Tween Scale, Tween Alpha) ShowDrop(float duration, float scaleFrom = 1.2f, float delay = 0f) =>
            ShowDrop(() => graphic.Alpha, a => graphic.Alpha = a, graphic, graphic.Transform, duration, scaleFrom, delay);

        // Alpha stays at 0 afterwards; only the scale returns.
        public (Tween Scale, Tween Alpha) Shade(float duration, float scaleTo = 1.5f, float delay = 0f) =>
            Shade(() => graphic.Alpha, a => graphic.Alpha = a, graphic.Transform, duration, scaleTo, delay);
    }

    extension(CanvasGroup group)
    {
        public (Tween Move, Tween Alpha) Show(Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            Show(() => group.Alpha, a => group.Alpha = a, group.Transform, shift, duration, ease, delay);

        // No id is set on these tweens, so whoever may need to stop them has to keep them or tag
        // them with SetId.
        public (Tween Move, Tween Alpha) Hide(Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            Hide(() => group.Alpha, a => group.Alpha = a, group.Transform, shift, duration, ease, delay);

        public (Tween Move, Tween Alpha) ShowSmooth(
            Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            ShowSmooth(() => group.Alpha, a => group.Alpha = a, group.Transform, position, duration, ease, delay);

        // Three tweens run side by side: the move to the present place, the fade, and the growth
        // from 0.1 to the present scale.
        public (Tween Move, Tween Alpha, Tween Scale) ShowFrom(
            Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            ShowFrom(() => group.Alpha, a => group.Alpha = a, group.Transform, position, duration, ease, delay);

        public (Tween Alpha, Sequence Scale) ShowBounce(float duration, float maxScale = 1.1f, float delay = 0f) =>
            ShowBounce(() => group.Alpha, a => group.Alpha = a, group, group.Transform, duration, maxScale, delay);

        // Unlike ShowBounce, this is not switched to real time.
        public (Tween Alpha, Tween Scale) HideBounce(float duration, float maxScale = 1.1f, float delay = 0f) =>
            HideBounce(() => group.Alpha, a => group.Alpha = a, group, group.Transform, duration, maxScale, delay);

        public (Tween Scale, Tween Alpha) ShowDrop(float duration, float scaleFrom = 1.2f, float delay = 0f) =>
            ShowDrop(() => group.Alpha, a => group.Alpha = a, group, group.Transform, duration, scaleFrom, delay);

        public (Tween Scale, Tween Alpha) Shade(float duration, float scaleTo = 1.5f, float delay = 0f) =>
            Shade(() => group.Alpha, a => group.Alpha = a, group.Transform, duration, scaleTo, delay);
    }

    extension(IDadidUi element)
    {
        public (Tween Move, Tween Alpha) Show(Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            Show(() => element.alpha, a => element.alpha = a, element.Transform, shift, duration, ease, delay);

        public (Tween Move, Tween Alpha) Hide(Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            Hide(() => element.alpha, a => element.alpha = a, element.Transform, shift, duration, ease, delay);

        public (Tween Move, Tween Alpha) ShowSmooth(
            Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            ShowSmooth(() => element.alpha, a => element.alpha = a, element.Transform, position, duration, ease, delay);

        public (Tween Move, Tween Alpha, Tween Scale) ShowFrom(
            Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
            ShowFrom(() => element.alpha, a => element.alpha = a, element.Transform, position, duration, ease, delay);

        // The id is the element, the same one that Fade uses.
        public (Tween Alpha, Sequence Scale) ShowBounce(float duration, float maxScale = 1.1f, float delay = 0f) =>
            ShowBounce(() => element.alpha, a => element.alpha = a, element, element.Transform, duration, maxScale, delay);

        public (Tween Alpha, Tween Scale) HideBounce(float duration, float maxScale = 1.1f, float delay = 0f) =>
            HideBounce(() => element.alpha, a => element.alpha = a, element, element.Transform, duration, maxScale, delay);

        public (Tween Scale, Tween Alpha) ShowDrop(float duration, float scaleFrom = 1.2f, float delay = 0f) =>
            ShowDrop(() => element.alpha, a => element.alpha = a, element, element.Transform, duration, scaleFrom, delay);

        public (Tween Scale, Tween Alpha) Shade(float duration, float scaleTo = 1.5f, float delay = 0f) =>
            Shade(() => element.alpha, a => element.alpha = a, element.Transform, duration, scaleTo, delay);
    }
}
