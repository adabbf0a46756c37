/*
 * Holds what ZazududuScreen needs to build and switch one list: the screen reads the type to pick
 * the choices, clones the template into the grid, and later shows or hides the list by that type.
 */
namespace Lumora.Home;

/// <summary>The list of choices for one part of the flag.</summary>
internal sealed class ZazududuScrollRect : Component
{
    [Serialized] internal ZazududuFlagPartType _type;
    [Serialized] internal required ScrollView _scroll;
    [Serialized] internal required GridLayout _grid;
    [Serialized] internal required ZazududuButton _buttonTemplate;

    public ZazududuFlagPartType TypeFlags => _type;
    public ScrollView Scroll => _scroll;
    public GridLayout Grid => _grid;
    public ZazududuButton ButtonTemplate => _buttonTemplate;
}
