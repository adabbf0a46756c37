/*
 * Sends the farmer to a random point, turns him to that point's rotation and lets him stand for 4
 * to 5 seconds before the next pick. The same point may be drawn twice running.
 */
namespace Lumora.AI;

/// <summary>Walks from one chore to another.</summary>
internal sealed class AIFarmer : AICharacter<AIFarmer, int>
{
    private const float TurnRate = 4f;

    [Serialized] internal required Transform[] _points;

    protected override IEnumerable<Wait> BehaviourRoutine()
    {
        while (true)
        {
            var pose = _points.GetRandom();
            yield return Wait.For(MoveTo(pose.Position));
            // At a rate of 4, t reaches 1 in about a quarter of a second.
            for (var t = 0f; t < 1f;)
            {
                t += TurnRate * Time.Delta;
                Transform.Rotation = Transform.Rotation.SlerpTo(pose.Rotation, t);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(Rng.Range(4f, 5f));
        }
    }
}
