/*
 * Keeps the state of one breakable piece of a source and the visibility of its object in step:
 * both change in Set, where a broken piece is hidden and one in another state is shown. It also
 * works out where the piece is and where its drops appear, falling back to the source's root.
 */
namespace Lumora.Resources;

internal abstract partial class BaseResourceEmitter
{
    internal enum PartState { NotInitialized, Normal, Broken }

    /// <summary>One piece of a source.</summary>
    internal sealed class Part
    {
        private const float GrowInTime = 0.5f;

        [Serialized] internal SceneObject? _object;

        /// <summary>Grows in instead of popping in.</summary>
        [Serialized] internal bool _scaledObjectActivation;

        [Serialized] internal bool _usePartSpawnPosition;
        [Serialized] internal bool _useOffset;
        [Serialized] internal Vector3 _offset;

        public PartState PartState { get; private set; }

        /// <summary>Shows the part until the next view update has decided on it.</summary>
        public void Initialize() => Set(PartState.NotInitialized);

        public void DeInitialize() => Tween.KillAll(this);

        public void Break() => Set(PartState.Broken);

        public void Restore() => Set(PartState.Normal);

        public void SetObjectActive(bool active)
        {
            _object?.SetActive(active);
            if (_object is null || !_scaledObjectActivation)
                return;

            // A growth still running would otherwise go on enlarging a piece that has just been
            // hidden. Hiding leaves the scale at zero, from which the next activation grows.
            Tween.KillAll(this);
            if (active)
                _object.Transform.TweenScale(1f, GrowInTime).WithEase(Ease.OutExpo).WithId(this);
            else
                _object.Transform.LocalScale = Vector3.Zero;
        }

        /// <summary>
        /// The offset wins over the object: root (1, 0, 0) with offset (0, 2, 0) gives (1, 2, 0),
        /// wherever the object stands.
        /// </summary>
        public Vector3 GetPosition(Vector3 root) => _useOffset ? root + _offset : _object?.Transform.Position ?? root;

        public Vector3 GetSpawnPosition(Vector3 root) => _usePartSpawnPosition ? GetPosition(root) : root;

        /// <summary>
        /// Does not compare with the old state, so a repeated call applies the visibility again.
        /// </summary>
        private void Set(PartState state)
        {
            PartState = state;
            SetObjectActive(state != PartState.Broken);
        }
    }
}
