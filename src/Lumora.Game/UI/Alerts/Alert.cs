/*
 * Registers a shown alert with its context and the back button, and withdraws it from both at most
 * once. Close and OnDestroy share TryWithdraw, so whichever comes first does the work. OnClose
 * runs only through Close, not when the component is simply destroyed.
 */
namespace DadidTools;

/// <summary>An alert's life: from being shown until it is closed it is active and has the back button.</summary>
internal abstract class Alert : Component, IAlert, IPointerClick, IBackButtonHandler
{
    private bool _isClosed;

    public IAlertImpressionContext? Context { get; private set; }

    public AlertOptions Options => Context!.Options;

    public virtual string? Tag => Options.Tag;

    public void Show(IAlertImpressionContext context)
    {
        Context = context;
        context.AddActiveAlert(this);
        UserInputService.Instance?.AddBackButtonHandler(this);
        OnShow();
    }

    public virtual void Close()
    {
        if (TryWithdraw())
            OnClose();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Options.AllowCloseByClick)
            Close();
    }

    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // The click option governs the back button too; where it is off, the press is suppressed
        // and the alert stays.
        if (Options.AllowCloseByClick)
            Close();
        else
            args.Suppress();
    }

    protected abstract void OnShow();

    protected abstract void OnClose();

    protected override void OnDestroy() => TryWithdraw();

    private bool TryWithdraw()
    {
        if (_isClosed)
            return false;

        // Set before the calls below, so a nested Close finds the alert already closed.
        _isClosed = true;
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        Context?.RemoveActiveAlert(this);
        return true;
    }
}
