/*
 * Passes sets of parameters to the sliding hand's Show, bound to one object with two offsets, to a
 * pair of objects, or to two world positions. Each form comes in two ways: a ready-made parameter
 * object goes through unchanged, while loose arguments are first packed into a new one. Nothing is
 * kept between calls, and a delay that is left out is 0.
 */
namespace Lumora.Missions;

/// <summary>The ways to show the sliding hand.</summary>
internal static class SlideTutorialExtensions
{
    extension(SlideTutorial hand)
    {
        public void ShowBindedToObject(SlideTutorial.BindToObject parameters) => hand.Show(parameters);

        public void ShowBindedToObject(Transform target, Vector3 fromOffset, Vector3 toOffset, float delay = 0f) =>
            hand.Show(
                new SlideTutorial.BindToObject { Target = target, FromOffset = fromOffset, ToOffset = toOffset, Delay = delay });

        public void ShowBindedToObjectsPair(SlideTutorial.BindToObjectsPair parameters) => hand.Show(parameters);

        // Goes through the overload with offsets, giving zero for both, so that the parameters of
        // a pair are built from loose arguments in one place.
        public void ShowBindedToObjectPair(Transform source, Transform destination, float delay = 0f) =>
            hand.ShowBindedToObjectPair(source, Vector3.Zero, destination, Vector3.Zero, delay);

        public void ShowBindedToObjectPair(
            Transform source, Vector3 sourceOffset, Transform destination, Vector3 destinationOffset, float delay = 0f) =>
            hand.Show(new SlideTutorial.BindToObjectsPair
            {
                Source = source,
                SourceOffset = sourceOffset,
                Destination = destination,
                DestinationOffset = destinationOffset,
                Delay = delay,
            });

        public void ShowBindedToWorldPosition(SlideTutorial.BindToWorldPosition parameters) => hand.Show(parameters);

        public void ShowBindedToWorldPosition(Vector3 from, Vector3 to, float delay = 0f) =>
            hand.Show(new SlideTutorial.BindToWorldPosition { From = from, To = to, Delay = delay });
    }
}
