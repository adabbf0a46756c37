/*
 * Passes parameters to the shade's Show, either ready-made or packed from loose arguments, with
 * the hole bound to a UI rectangle or to a transform and a size. The loose forms leave padding,
 * margin and alpha at -1, so the image's own apply.
 */
namespace Lumora.Missions;

/// <summary>The ways to show the shade.</summary>
internal static class TutorialShadeExtensions
{
    extension(TutorialShade shade)
    {
        public void ShowBindedToRectTransform(TutorialShade.BindToRectTransform parameters) => shade.Show(parameters);

        /// <summary>A transform that is no UI rectangle counts as no target.</summary>
        public void ShowBindedToRectTransform(Transform? target, bool tracking = true, float delay = 0f) =>
            shade.Show(
                new TutorialShade.BindToRectTransform { Target = target as UiRect, TrackingEnabled = tracking, Delay = delay });

        public void ShowBindedToTransform(TutorialShade.BindToTransform parameters) => shade.Show(parameters);

        // The size is centred on the target in world units: position (10, 5) with size (4, 2)
        // spans (8, 4) to (12, 6).
        public void ShowBindedToTransform(Transform? target, Vector2 size, bool tracking = true, float delay = 0f) =>
            shade.Show(
                new TutorialShade.BindToTransform { Target = target, Size = size, TrackingEnabled = tracking, Delay = delay });
    }
}
