/*
 * Turns plain arguments or ready-made parameters into a call of the hand's Show. The choice of
 * method decides how the point is projected, through the game camera or from the UI, and whether
 * the hand can follow it.
 */
namespace Lumora.Missions;

/// <summary>The ways to show the tapping hand.</summary>
internal static class ClickTutorialExtensions
{
    extension(ClickTutorial hand)
    {
        public void ShowBindedToObject(ClickTutorial.BindToObject parameters) => hand.Show(parameters);

        // With tracking, the hand is placed again each frame; without it, it stays where the
        // target stood when shown.
        public void ShowBindedToObject(Transform? target, Vector3 offset = default, bool tracking = true, float delay = 0f) =>
            hand.Show(
                new ClickTutorial.BindToObject { Target = target, Offset = offset, TrackingEnabled = tracking, Delay = delay });

        public void ShowBindedToUiObject(ClickTutorial.BindToUiObject parameters) => hand.Show(parameters);

        // Tracking also refreshes whether the hand is seen: without it, a button that fades later
        // keeps its hand.
        public void ShowBindedToUiObject(Transform? target, Vector3 offset = default, bool tracking = true, float delay = 0f) =>
            hand.Show(
                new ClickTutorial.BindToUiObject { Target = target, Offset = offset, TrackingEnabled = tracking, Delay = delay });

        public void ShowBindedToUiPosition(ClickTutorial.BindToUiPosition parameters) => hand.Show(parameters);

        // A fixed position is never tracked, so the hand is placed once; the offset is in the
        // HUD's units.
        public void ShowBindedToUiPosition(Vector3 position, Vector3 offset = default, float delay = 0f) =>
            hand.Show(new ClickTutorial.BindToUiPosition { Position = position, Offset = offset, Delay = delay });

        public void ShowBindedToWorldPosition(ClickTutorial.BindToWorldPosition parameters) => hand.Show(parameters);

        // Placed once too, so a camera that moves afterwards leaves the hand at its old spot on
        // the screen; the offset is in world units.
        public void ShowBindedToWorldPosition(Vector3 position, Vector3 offset = default, float delay = 0f) =>
            hand.Show(new ClickTutorial.BindToWorldPosition { Position = position, Offset = offset, Delay = delay });
    }
}
