namespace Lumora.Engine;

/// <summary>A component that fills space, and tells its system when that space may have changed so that nobody polls.</summary>
public abstract class Volume : Component
{
    [Serialized] public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>The volume's entry in its system's grid, 0 while it has none.</summary>
    internal int Handle { get; set; }

    /// <summary>Whether it is waiting for that entry to be brought up to date.</summary>
    internal bool IsQueued { get; set; }

    internal abstract void Invalidate();

    protected override void OnCreate() => Transform.Moved += Invalidate;

    protected override void OnDestroy() => Transform.Moved -= Invalidate;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
