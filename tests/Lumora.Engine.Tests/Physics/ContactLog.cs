/*
 * Records trigger and collision hooks as text and sets for the physics tests to compare, and
 * asserts as it goes that enters and exits pair up.
 */
namespace Lumora.Engine.Tests;

/// <summary>Writes down the contact hooks that it hears.</summary>
internal sealed class ContactLog : Component
{
    private readonly List<string> _lines = [];

    public HashSet<Collider> Inside { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public Action<Collider>? Entered { get; set; }

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        var text = string.Join(", ", _lines);
        _lines.Clear();
        return text;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        _lines.Add($"enter {other.Source.Name}");
        // A collider still in Inside may enter again only with a Life above zero, because
        // switching one off raises no exit that would have removed it.
        Assert.True(Inside.Add(other) || other.Life > 0);
        Entered?.Invoke(other);
    }

    protected override void OnTriggerStayed(Collider other) => _lines.Add($"stay {other.Source.Name}");

    protected override void OnTriggerExited(Collider other)
    {
        _lines.Add($"exit {other.Source.Name}");
        Assert.True(Inside.Remove(other));
    }

    protected override void OnCollided(Collision collision) => Collisions.Add(collision);
}
