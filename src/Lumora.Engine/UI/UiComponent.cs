namespace Lumora.Engine;

/// <summary>A component that lives on a <see cref="Engine.UiRect"/> and hears when its size changes.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => SceneObject.UiRect;

    /// <summary>Asks for the layout that this object takes part in to be redone before the frame is drawn.</summary>
    public void SetLayoutDirty()
    {
        if (SceneObject is not null)
            UiLayout.MarkDirty(UiRect);
    }

    /// <summary>The rectangle's size or pivot changed while this component was active and enabled.</summary>
    protected internal virtual void OnRectChanged() { }

    /// <summary>Stores a value that the layout depends on, and tells whether it changed.</summary>
    protected bool SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        SetLayoutDirty();
        return true;
    }
}
