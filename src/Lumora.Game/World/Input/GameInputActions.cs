/*
 * Wraps one ActionSet, parsed from the JSON in Document, and gives typed access to its maps. The
 * members of the outer class pass straight through to that set, so Enable, Disable and Dispose act
 * on all maps at once, while a map view switches its own map alone. A consumer implements one of
 * the nested interfaces and hands itself to SetCallbacks, which subscribes its method to the map's
 * action through MapView.SetListener.
 */
using System.Collections;

namespace Lumora.World;

/// <summary>The game's input actions: three maps with one action each.</summary>
internal sealed partial class GameInputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor's body, so asset is already parsed when the
    /// maps are looked up in it.
    /// </summary>
    public GameInputActions() =>
        (Player, General, Cheats) = (new(asset["Player"]), new(asset["General"]), new(asset["Cheats"]));

    internal interface IPlayerActions
    {
        void OnJoystick(InputContext context);
    }

    internal interface IGeneralActions
    {
        void OnTouch(InputContext context);
    }

    internal interface ICheatsActions
    {
        void OnOptionsKey(InputContext context);
    }

    public ActionSet asset { get; } = ActionSet.FromJson(Document);
    public PlayerActions Player { get; }
    public GeneralActions General { get; }
    public CheatsActions Cheats { get; }

    public InputBinding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }
    public IReadOnlyList<string>? devices { get => asset.Devices; set => asset.Devices = value; }
    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;
    public IEnumerable<InputBinding> bindings => asset.Bindings;
    /// <summary>
    /// Looked up on first use and then kept; First throws when no scheme in the document bears this
    /// name.
    /// </summary>
    public ControlScheme DefaultScheme => field ??= controlSchemes.First(scheme => scheme.Name == "Default");

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) => asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One map, its only action, and at most one listener to every phase of that.</summary>
    internal abstract class MapView(ActionMap map, string actionName)
    {
        /// <summary>
        /// Remembered so that the next SetListener can take this very delegate off again.
        /// </summary>
        private Action<InputContext>? _listener;

        public bool enabled => map.Enabled;

        protected InputAction Action { get; } = map[actionName];

        public static implicit operator ActionMap(MapView view) => view.Get();

        public ActionMap Get() => map;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();

        /// <summary>
        /// Replaces the listener instead of adding one: after SetCallbacks(a) and then
        /// SetCallbacks(b), only b hears the action. The old delegate must come off all three
        /// phases before the field is overwritten, or it could no longer be found. A null listener
        /// just detaches the old one.
        /// </summary>
        protected void SetListener(Action<InputContext>? listener)
        {
            Action.Started -= _listener;
            Action.Performed -= _listener;
            Action.Canceled -= _listener;
            _listener = listener;
            Action.Started += listener;
            Action.Performed += listener;
            Action.Canceled += listener;
        }
    }

    internal sealed class PlayerActions(ActionMap map) : MapView(map, "Joystick")
    {
        public InputAction Joystick => Action;

        /// <summary>
        /// Null detaches the present listener. It is tested first because taking a method from a
        /// null instance would throw.
        /// </summary>
        public void SetCallbacks(IPlayerActions? instance) => SetListener(instance is null ? null : instance.OnJoystick);
    }

    internal sealed class GeneralActions(ActionMap map) : MapView(map, "Touch")
    {
        public InputAction Touch => Action;

        public void SetCallbacks(IGeneralActions? instance) => SetListener(instance is null ? null : instance.OnTouch);
    }

    internal sealed class CheatsActions(ActionMap map) : MapView(map, "OptionsKey")
    {
        public InputAction OptionsKey => Action;

        public void SetCallbacks(ICheatsActions? instance) => SetListener(instance is null ? null : instance.OnOptionsKey);
    }
}
