/*
 * Switches four lists of scene objects on and off as a mission goes from waiting to shown to
 * completed. SetUp puts the scene in its waiting state; Show and Complete both go through Advance
 * and differ only in the unlocked and mission objects. Each of these switches ends in
 * SetVisibility, which leaves fully paid purchases alone. The purchase queries read the same
 * interactable list.
 */
namespace Lumora.Missions;

/// <summary>The scene's side of a mission: where the camera goes, and what appears or leaves at each of its steps.</summary>
internal sealed class IslandMissionLink : Component
{
    [Serialized] internal Transform? _cameraFocus;
    [Serialized] internal List<SceneObject> _previewObjects = [];
    [Serialized] internal List<SceneObject> _interactableObjects = [];
    [Serialized] internal List<SceneObject> _unlockedObjects = [];
    [Serialized] internal List<SceneObject> _missionObjects = [];
    [Serialized] internal bool _lockInteractableObjects = true;
    [Serialized] internal MessageHandler? _messageHandler;

    public new string Id => SceneObject.Name;
    public Transform? CameraFocus => _cameraFocus;
    public bool LockInteractableObjects => _lockInteractableObjects;
    public MessageHandler? MessageHandler => _messageHandler;

    public void SetUp(bool wasCompleted)
    {
        SetPreviewObjectsVisibility(true);
        // Once the mission is completed, the interactable and unlocked objects keep whatever state
        // they are in.
        if (!wasCompleted)
        {
            if (_lockInteractableObjects)
                SetInteractiveObjectsVisibility(false);
            SetUnlockedObjectsVisibility(false);
        }

        SetMissionObjectsVisibility(false);
    }

    public void Show() => Advance(isCompleted: false);

    public void Complete() => Advance(isCompleted: true);

    public void SetPreviewObjectsVisibility(bool visible) => SetVisibility(_previewObjects, visible);

    public void SetInteractiveObjectsVisibility(bool visible) => SetVisibility(_interactableObjects, visible);

    public void SetUnlockedObjectsVisibility(bool visible) => SetVisibility(_unlockedObjects, visible);

    public void SetMissionObjectsVisibility(bool visible) => SetVisibility(_missionObjects, visible);

    public Transform? GetPreviewObject() => _previewObjects.FirstOrDefault().OrNull()?.Transform;

    public T? GetInteractableComponent<T>() where T : class => GetInteractableComponents<T>().FirstOrDefault();

    public List<T> GetInteractableComponents<T>() where T : class =>
        [.. _interactableObjects.SelectMany(item => item.GetAll<T>())];

    public LimitedResourceReceiverBase? GetPurchasePoint() => GetPurchasePoints().FirstOrDefault();

    /// <summary>The hero has begun to pay for one of its purchases.</summary>
    public bool IsPaidInto => GetPurchasePoints().Any(point => point.GetResourcesTotal() > 0);

    /// <summary>
    /// Receivers found directly on the interactable objects win. Only when there are none are those
    /// behind UnlockableByResource used, and OfType drops a null or another kind of receiver.
    /// </summary>
    public List<LimitedResourceReceiverBase> GetPurchasePoints() =>
        GetInteractableComponents<LimitedResourceReceiverBase>() is [_, ..] points
            ? points
            : [.. GetInteractableComponents<UnlockableByResource>().Select(item => item.Receiver)
                .OfType<LimitedResourceReceiverBase>()];

    private static void SetVisibility(List<SceneObject> objects, bool visible)
    {
        // A full receiver is skipped, so SetUp can't hide a finished purchase. An object without a
        // receiver yields null, which is not true, so it is switched.
        foreach (var item in objects.Where(item => item.Exists() && item.Get<LimitedResourceReceiver>()?.IsFull() is not true))
            item.SetActive(visible);
    }

    private void Advance(bool isCompleted)
    {
        // Order matters for an object in two lists: one that is both preview and interactable is
        // hidden here, then shown by the next call.
        SetPreviewObjectsVisibility(false);
        SetInteractiveObjectsVisibility(true);
        SetUnlockedObjectsVisibility(isCompleted);
        SetMissionObjectsVisibility(!isCompleted);
    }
}
