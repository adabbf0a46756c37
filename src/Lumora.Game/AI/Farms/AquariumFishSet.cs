/*
 * Rotates the whole set each frame and turns each fish towards its own movement. OnFrame notes the
 * fish positions before rotating, and OnLateFrame compares them with the positions after it, so
 * the two must keep this order.
 */
namespace Lumora.AI;

/// <summary>Tumbles a shoal about its middle, while each fish turns the way it is carried.</summary>
internal sealed class AquariumFishSet : Component
{
    private const float LeastMove = 0.01f;
    private const float TurnRate = 5f;

    [Serialized] internal float _speed = 360f;
    [Serialized] internal List<Transform> _fishes = [];

    private readonly Dictionary<Transform, Vector3> _positions = [];

    protected override void OnFrame()
    {
        foreach (var fish in _fishes)
        {
            // A smaller move keeps the older mark, so slow drift adds up until it shows a
            // direction.
            if (!_positions.TryGetValue(fish, out var last) || Vector3.Distance(last, fish.Position) > LeastMove)
                _positions[fish] = fish.Position;
        }

        // At speed 360, a frame of 0.02 seconds gives 7.2 on each axis and 3.6 more about the
        // vertical.
        var angle = Time.Delta * _speed;
        Transform.Rotate(new Vector3(angle));
        Transform.Rotate(Vector3.Up * (angle / 2f));
    }

    protected override void OnLateFrame()
    {
        foreach (var (fish, last) in _positions)
        {
            var forward = fish.Forward.LerpTo((fish.Position - last).Normalized, TurnRate * Time.Delta);
            if (forward.Normalized != Vector3.Zero)
                fish.Forward = forward;
        }
    }
}
