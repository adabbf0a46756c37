using System.Reflection;

namespace Lumora.Engine;

/// <summary>
/// What <see cref="Animator"/> and <see cref="ClipPlayer"/> share. The parts' poses when it first plays are their rest poses.
/// </summary>
public abstract class AnimationPlayer : Component
{
    private static readonly List<AnimationPlayer> Listed = [];
    private static readonly Dictionary<(Type, string), MethodInvoker?> Receivers = [];

    // Serialized, so that a clone made in mid-stride still knows how it stands.
    [Serialized] private Dictionary<Transform, Rig.RestPose> _restPoses = [];

    private bool _isListed;

    static AnimationPlayer() => Statics.OnReset(Listed.Clear);

    private protected AnimationPlayer()
    {
    }

    /// <summary>At 0 it holds its pose.</summary>
    [Serialized] public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, as it must behind a popup that stops the game.</summary>
    [Serialized] public bool Unscaled { get; set; }

    private protected Rig? BoundRig { get; private set; }

    // Made with the first event, so that a crowd whose clips have none never fetches it from memory.
    private List<string>? _dueEvents;

    /// <summary>A part or an attachment point, found as clips find it.</summary>
    public Transform? FindPart(string name) => Rig.Find(Transform, name);

    /// <summary>
    /// Returns the parts to rest and looks them up afresh at the next update, for a body whose parts were exchanged.
    /// </summary>
    public virtual void Rebind()
    {
        BoundRig?.Rest();
        BoundRig?.Release();
        BoundRig = null;
    }

    internal static void UpdateAll()
    {
        // One that goes off after its turn is found at its next one: a pass over a crowd only to ask costs a fetch of each.
        var hasAnyLeft = false;
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i].IsActiveAndEnabled)
                Guard.Run(static player => player.Tick(player.Unscaled ? Time.UnscaledDelta : Time.Delta), Listed[i]);
            else
                hasAnyLeft = true;
        }

        if (hasAnyLeft)
            Listed.RemoveAll(static player => !(player._isListed = player.IsActiveAndEnabled));
    }

    private protected abstract void Tick(float seconds);

    private protected Rig Bind(ChannelTable table) => BoundRig ??= new Rig(Transform, table, _restPoses);

    internal void AddDueEvent(string method) => (_dueEvents ??= []).Add(method);

    /// <summary>Last in an update, because a receiver may do anything to the player.</summary>
    private protected void SendEvents()
    {
        while (_dueEvents is [var method, ..])
        {
            _dueEvents.RemoveAt(0);
            for (var i = 0; i < SceneObject.Components.Count; i++)
            {
                var component = SceneObject.Components[i];
                if (ReceiverOf(component.GetType(), method) is { } receiver)
                    Guard.Run(static call => call.receiver.Invoke(call.component), (receiver, component));
            }
        }
    }

    /// <summary>The last pose stands, and the parts are free for another player.</summary>
    protected override void OnDestroy()
    {
        BoundRig?.Settle();
        BoundRig?.Release();
    }

    protected override void OnEnable()
    {
        if (!_isListed)
            Listed.Add(this);
        _isListed = true;
    }

    private static MethodInvoker? ReceiverOf(Type? type, string name)
    {
        if (type is null || type.Assembly == typeof(Component).Assembly)
            return null;
        if (Receivers.TryGetValue((type, name), out var receiver))
            return receiver;

        var method = type.GetMethod(name, SerializedMember.Declared, []);
        return Receivers[(type, name)] = method is null ? ReceiverOf(type.BaseType, name) : MethodInvoker.Create(method);
    }
}
