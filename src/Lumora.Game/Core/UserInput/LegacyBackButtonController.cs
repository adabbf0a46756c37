/*
 * Wraps a BackButtonController instead of deriving from it, since it must already derive from
 * Component to be called each frame.
 */
namespace DadidTools;

/// <summary>Takes its presses from polling the Escape key.</summary>
internal sealed class LegacyBackButtonController : Component, IBackButtonController
{
    private readonly BackButtonController _controller = new();

    public bool IsEnabled
    {
        get => _controller.IsEnabled;
        set => _controller.IsEnabled = value;
    }

    public void Add(IBackButtonHandler handler) => _controller.Add(handler);

    public void Remove(IBackButtonHandler handler) => _controller.Remove(handler);

    protected override void OnFrame()
    {
        // The check belongs here because PropagateBackButtonPressed does not look at IsEnabled
        // itself.
        if (IsEnabled && Input.WasPressed(Key.Escape))
            _controller.PropagateBackButtonPressed();
    }
}
