namespace Lumora.Hud;

/// <summary>A hint's row that answers its screen with a fixed choice.</summary>
internal sealed class ResourceHintControl : Component
{
    [Serialized] internal ResourceHintResult _result;
    [Serialized] internal required DadidButton _actionButton;

    public event Action<ResourceHintResult>? ActionButtonPressed;

    protected override void OnEnable() => _actionButton.OnClick += Answer;

    protected override void OnDisable() => _actionButton.OnClick -= Answer;

    private void Answer() => ActionButtonPressed?.Invoke(_result);
}
