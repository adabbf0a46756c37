/*
 * Stores a pressed state and raises StateChanged after storing it, so handlers read the new value;
 * setting an equal value raises nothing.
 */
namespace Lumora.AI;

/// <summary>Something that is pressed or not.</summary>
internal abstract class DungeonButtonBase : Component
{
    private bool _pressed;

    public event Action? StateChanged;

    public bool Pressed
    {
        get => _pressed;
        set
        {
            if (_pressed == value)
                return;

            _pressed = value;
            StateChanged?.Invoke();
        }
    }
}
