/*
 * Throws copies of a template, one per unit of a resource up to a cap, and takes them back when
 * their lifetime runs out. Play emits them and makes sure one clean-up routine runs; that routine
 * calls Age each frame until none is live. A particle is either in the live list or in the pool,
 * and moves between them only in Emit and Age.
 */
namespace Lumora.UI;

/// <summary>Throws the icons of resources out of an element.</summary>
internal sealed class UIResourcePoofFx : Component
{
    [Serialized] internal required SceneObject _particleTemplate;
    [Serialized] internal int _maxParticlesPerType = 10;
    [Serialized] internal MinMax _lifetime = new(0.5f, 0.8f);
    [Serialized] internal MinMax _horizontalImpulse = new(-5f, 5f);
    [Serialized] internal MinMax _verticalImpulse = new(5f, 10f);
    private readonly Queue<Particle> _pool = [];
    private readonly List<Particle> _live = [];
    private Routine? _routine;

    public void Play(Dictionary<ResourceType, int> resources)
    {
        // A count of 25 with a cap of 10 throws 10; zero or less throws none.
        foreach (var (type, count) in resources)
            Emit(Math.Min(count, _maxParticlesPerType), GameSettings.Instance.GetResourceIcon(type));
        // A second Play during a burst joins the running routine; two of them would age the
        // particles twice a frame.
        _routine ??= StartRoutine(CleanUpRoutine());
    }

    // The routine ends with the object, and would leave its icons falling for ever.
    protected override void OnDisable()
    {
        this.TryKillRoutine(ref _routine);
        // Larger than any lifetime left, so every live particle goes back to the pool at once.
        Age(float.MaxValue);
    }

    private void Emit(int count, Sprite? icon)
    {
        for (var i = 0; i < count; i++)
        {
            var particle = _pool.TryDequeue(out var pooled) ? pooled : CreateParticle();
            (particle.Image.Sprite, particle.Lifetime) = (icon, _lifetime.RandomBetween);
            particle.Image.Transform.Reset();
            particle.Image.SceneObject.SetActive(true);
            particle.Rigidbody.AddImpulse(new Vector2(_horizontalImpulse.RandomBetween, _verticalImpulse.RandomBetween));
            _live.Add(particle);
        }
    }

    private Particle CreateParticle()
    {
        var clone = _particleTemplate.Clone(Transform);
        clone.SetActive(false);
        return new Particle(clone.GetOrAdd<Image>(), clone.GetOrAdd<PhysicsBody2D>());
    }

    private IEnumerable<Wait> CleanUpRoutine()
    {
        do
        {
            yield return Wait.Frame;
            Age(Time.Delta);
        }
        while (_live.Count > 0);
        // Cleared so that the next Play starts a new routine.
        _routine = null;
    }

    private void Age(float seconds)
    {
        foreach (var particle in _live)
        {
            // Lifetime counts down the seconds left: 0.5 with frames of 0.2 gives 0.3, 0.1, then
            // -0.1, and the particle is retired.
            if ((particle.Lifetime -= seconds) > 0f)
                continue;
            particle.Image.SceneObject.SetActive(false);
            _pool.Enqueue(particle);
        }

        // Removed after the loop, since a list must not change while it is enumerated. The test
        // has to stay the exact opposite of the one above, or a pooled particle would remain live
        // and be pooled again.
        _live.RemoveAll(particle => particle.Lifetime <= 0f);
    }

    private sealed record Particle(Image Image, PhysicsBody2D Rigidbody)
    {
        public float Lifetime { get; set; }
    }
}
