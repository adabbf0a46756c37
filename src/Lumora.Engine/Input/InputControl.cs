/*
 * Compiles binding paths into closures that poll Input when called, so a path is parsed once and
 * not in each tick. Resolve walks an action's bindings in order and makes one reader for each
 * plain binding and one for each composite with its parts. InputAction takes the first reader that
 * gives a value, so earlier bindings win.
 */
using System.Text.RegularExpressions;

namespace Lumora.Engine;

/// <summary>Turns bindings into readers that give a control's value, or null while it rests.</summary>
internal static partial class InputControl
{
    public static List<Func<Vector2?>> Resolve(IEnumerable<InputBinding> bindings, Func<InputBinding, bool> isAllowed)
    {
        var readers = new List<Func<Vector2?>>();
        List<(Vector2 Direction, Func<Vector2?> Read)>? parts = null;
        foreach (var binding in bindings)
        {
            // The reader and this loop share one list, so parts added later still reach the
            // composite. The head skips the filter, or its allowed parts would join an earlier
            // composite or throw.
            if (binding.IsComposite)
                readers.Add(Composite(binding.Path, parts = []));
            else if (!isAllowed(binding))
                continue;
            else if (!binding.IsPartOfComposite)
                readers.Add(Reader(binding.Path));
            else if (parts is null)
                throw new FormatException($"The binding '{binding.Name}' follows no composite.");
            else
                parts.Add((Direction(binding.Name), Reader(binding.Path)));
        }

        return readers;
    }

    private static Func<Vector2?> Composite(string kind, List<(Vector2 Direction, Func<Vector2?> Read)> parts)
    {
        if (kind != "2DVector")
            throw new FormatException($"Unknown composite '{kind}'.");

        return () =>
        {
            // Two keys for one direction push no harder than one.
            Vector2 low = default, high = default;
            // Up and right give low (0, 0) and high (1, 1), which normalizes to about (0.71,
            // 0.71). Up and down give (0, -1) and (0, 1), which cancel out and count as rest.
            foreach (var (direction, read) in parts)
            {
                if (read() is not null)
                    (low, high) = (Vector2.Min(low, direction), Vector2.Max(high, direction));
            }

            return low + high == Vector2.Zero ? null : (low + high).Normalized;
        };
    }

    private static Vector2 Direction(string part) => part.ToLowerInvariant() switch
    {
        "up" => new(0f, 1f),
        "down" => new(0f, -1f),
        "left" => new(-1f, 0f),
        "right" => new(1f, 0f),
        _ => throw new FormatException($"Unknown composite part '{part}'."),
    };

    /// <summary>
    /// The modifier arms come before the general key arm because they accept either side's key.
    /// Keys of that general arm, except Escape, read as at rest while an input field has the focus.
    /// </summary>
    private static Func<Vector2?> Reader(string path) => path.ToLowerInvariant().Split('/') switch
    {
        ["<keyboard>", "shift"] => Button(() => Input.Shift),
        ["<keyboard>", "ctrl"] => Button(() => Input.Ctrl),
        ["<keyboard>", "alt"] => Button(() => Input.Alt),
        ["<keyboard>", var name] when KeyNamed(name) is { } key =>
            Button(() => Input.IsDown(key) && (key == Key.Escape || InputField.Focused is null)),
        ["<mouse>", "leftbutton"] => Button(() => Input.IsPointerDown),
        ["<touchscreen>", "primarytouch"] => () => Input.IsPointerDown ? Input.PointerPosition : null,
        ["<touchscreen>", var name, "tap"] when TouchSlot().Match(name) is { Success: true } match =>
            Tap(match.Groups[1].Value[0] - '0'),
        _ => throw new FormatException($"Unknown control '{path}'."),
    };

    /// <summary>
    /// A lone digit needs the prefix, since Enum.TryParse would read "7" as the number 7, which is
    /// Key.G.
    /// </summary>
    private static Key? KeyNamed(string name) =>
        Enum.TryParse<Key>(name is [>= '0' and <= '9'] ? "Digit" + name : name, ignoreCase: true, out var key) ? key : null;

    private static Func<Vector2?> Button(Func<bool> isDown) => () => isDown() ? Vector2.UnitX : null;

    /// <summary>
    /// Slots count from 0, so touch1 is held while at least two touches are down.
    /// </summary>
    private static Func<Vector2?> Tap(int slot) => Button(() => Input.TouchCount > slot);

    [GeneratedRegex("^touch([0-9])$")]
    private static partial Regex TouchSlot();
}
