namespace Lumora.Content;

/// <summary>Plays a scale that climbs as a purchase point fills.</summary>
internal sealed class PaymentSounds : Component
{
    [Serialized] internal required LimitedResourceReceiverBase _receiver;

    private float _lastTime = -1f;

    protected override void OnCreate() => _receiver.ResourceReceived += Play;

    private void Play()
    {
        // A step that pays several lines sounds once.
        if (_lastTime == Time.Now)
            return;

        _lastTime = Time.Now;
        FeedbacksLibrary.PlaySound(Sfx.PaymentScale[(int)(_receiver.GetFillAmount() * (Sfx.PaymentScale.Length - 1))]);
    }
}
