/*
 * Collects the bodies below the object in OnCreate and switches them together through their
 * kinematic flag. SetActive then calls one of two hooks, Activate or Deactivate, which subclasses
 * can override. OnStart stores the layer that Activate later gives to the whole subtree.
 */
namespace Zized;

/// <summary>Switches a character's bodies between following the animation and being simulated.</summary>
internal class Ragdoll : Component
{
    private const float VelocitySpread = 0.1f;

    [Serialized] internal required PhysicsBody _hips;
    [Serialized] internal SurfaceMaterial? _physicMaterial;
    [Serialized] internal bool _disableWhenCreated;
    private List<PhysicsBody> _rigidbodies = [];
    private int _baseLayer;

    public IReadOnlyList<PhysicsBody> Rigidbodies => _rigidbodies;

    public PhysicsBody Hips => _hips;

    public Vector3 Velocity => _hips.Velocity;

    /// <summary>
    /// Read from the hips alone, so they must be among the collected bodies for SetActive to change
    /// it.
    /// </summary>
    public bool IsActive => !_hips.IsKinematic;

    public void SetActive(bool isActive, float collisionsDelay = 0f)
    {
        foreach (var body in _rigidbodies)
            body.IsKinematic = !isActive;
        // The bodies are simulated at once and only the hook waits. Without a delay it runs before
        // SetActive returns.
        if (isActive)
            this.Delayed(Activate, collisionsDelay);
        else
            Deactivate();
    }

    /// <summary>Each body gets a little more of its own, so that the limbs part.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        // At speed 10 the spread is 1, so each axis of each body gains between 0 and 1.
        var spread = velocity.Length() * VelocitySpread;
        foreach (var body in _rigidbodies)
            body.Velocity = velocity == Vector3.Zero ? velocity : velocity + Random.Vector3(0f, spread);
    }

    public void AddTorque(Vector3 torque, ForceKind mode) => _hips.AddTorque(torque, mode);

    protected override void OnCreate()
    {
        // Must come before SetActive below, which loops over this list.
        _rigidbodies = GetAllInChildren<PhysicsBody>();
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Material = _physicMaterial;
        if (_disableWhenCreated)
            SetActive(false);
    }

    protected override void OnStart()
    {
        _baseLayer = SceneObject.Layer;
        foreach (var joint in GetAllInChildren<Joint>())
            joint.AutoConfigureConnectedAnchor = false;
    }

    protected virtual void Activate() => SceneObject.SetLayerRecursively(_baseLayer);

    protected virtual void Deactivate() { }
}
