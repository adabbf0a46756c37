namespace Lumora.Offers;

/// <summary>Says at a steady period that a chest may be offered.</summary>
internal sealed class ChestOfferController : Singleton<ChestOfferController>
{
    private float _cooldownTime = 120f;
    private float _timer;

    public event Action? Created;

    protected override void OnCreate() => _cooldownTime = GameSettings.Instance.ChestCooldownTime;

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer <= _cooldownTime)
            return;

        Created?.Invoke();
        _timer -= _cooldownTime;
    }
}
