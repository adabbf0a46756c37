namespace Lumora.Resources;

/// <summary>
/// Shows a purchase point's bright pad while the hero can pay there, and a plain one while a blueprint or another purchase
/// holds it back: a row of exhibits that all wait for their blueprints would otherwise look like a row of places to pay, and
/// the one that a task asks for would be lost among them.
/// </summary>
internal sealed class PurchasePadLook : Component
{
    [Serialized] internal required LimitedResourceReceiverBase _receiver;
    [Serialized] internal required SceneObject _open;
    [Serialized] internal required SceneObject _closed;

    /// <summary>Whether the plain pad shows.</summary>
    public bool LooksClosed => _closed.IsActiveSelf;

    protected override void OnStart()
    {
        // Most products never wait for anything, and their points need not ask every frame.
        if (!_receiver.IsBlueprintRequired && _receiver.ParentProducts.Count == 0)
            Enabled = false;
        else
            Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        var closed = _receiver.IsLocked;
        if (_closed.IsActiveSelf == closed)
            return;

        _open.SetActive(!closed);
        _closed.SetActive(closed);
    }
}
