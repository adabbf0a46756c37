namespace Lumora.Engine;

// Contact hooks run in the physics step, on the enabled components of a collider's own object.
public abstract partial class Component
{
    internal void ReportTrigger(Hook hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case Hook.TriggerEntered: OnTriggerEntered(other); break;
                case Hook.TriggerStayed: OnTriggerStayed(other); break;
                case Hook.TriggerExited: OnTriggerExited(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"On{hook} of {this} failed.", exception);
        }
    }

    internal void ReportCollision(Collision collision)
    {
        try
        {
            OnCollided(collision);
        }
        catch (Exception exception)
        {
            Log.Error($"OnCollided of {this} failed.", exception);
        }
    }

    /// <summary>A collider on this object began to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In each step between entering and leaving, for a component that was there at the entering.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>The two came apart. A collider that is switched off or destroyed goes without this call.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>A simulated body ran into a solid. Each side hears it on its collider's <see cref="Collider.Source"/>.</summary>
    protected virtual void OnCollided(Collision collision) { }
}
