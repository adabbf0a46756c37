/*
 * Turns the held keys into a step of the agent along the world's axes, once in each physics step,
 * and faces the figure that way.
 */
namespace Lumora.Playtest;

/// <summary>Walks an agent by the W, A, S and D keys.</summary>
internal sealed class KeySteering : Component
{
    [Serialized] internal required NavAgent _agent;

    protected override void OnPhysicsStep()
    {
        // Normalized, so that two keys together walk no faster than one; opposite keys cancel out.
        var direction = new Vector3(Axis(Key.A, Key.D), 0f, Axis(Key.S, Key.W)).Normalized;
        if (direction == Vector3.Zero)
            return;

        _agent.Move(direction * _agent.Speed * Time.Delta);
        Transform.Forward = direction;
    }

    private static float Axis(Key less, Key more) => (Input.IsDown(more) ? 1f : 0f) - (Input.IsDown(less) ? 1f : 0f);
}
