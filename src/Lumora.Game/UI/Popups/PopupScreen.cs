namespace Lumora.UI;

/// <summary>
/// A screen that is a popup: it animates in and out, takes input only in between, and is dismissed by its close button and
/// by the back button.
/// </summary>
internal abstract class PopupScreen<TScreen, TParameters, TResult> : UIScreen<TScreen, TParameters, TResult>
    where TScreen : PopupScreen<TScreen, TParameters, TResult>
{
    [Serialized] internal required PopupView _popup;

    private readonly List<Button> _dismissers = [];
    private bool _isLeaving;

    /// <summary>Whether the popup stands open and its controls work.</summary>
    public override bool TakesInput => Interactable && _popup.Interactable;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (TakesInput)
            Dismiss();
    }

    /// <summary>The first result counts.</summary>
    public override void Close(TResult result = default!)
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        ClosingStarted();
        _popup.Close(() =>
        {
            OnClosed();
            base.Close(result);
        });
    }

    protected override void OnWithdrawn()
    {
        _isLeaving = true;
        OnClosed();
    }

    /// <summary>Fill the screen first, then call this.</summary>
    protected override void OnLoaded(TParameters parameters)
    {
        _popup.CloseButton?.OnClick += Dismiss;
        if (_isLeaving)
            return;

        // A press that comes down on the shade while the popup comes in was aimed at what lay there before, and closes
        // nothing where it lets go. One that the screen holds off for longer it switches on itself.
        var held = _dismissers.Where(button => button.Interactable).ToList();
        held.ForEach(button => button.Interactable = false);
        _popup.Open(() =>
        {
            held.ForEach(button => button.Interactable = true);
            OnOpened();
        });
        base.OnLoaded(parameters);
    }

    /// <summary>The opening has ended and input is on.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>The closing has ended, and the scene is about to go.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>Lets a further control dismiss the popup, such as its shade.</summary>
    protected void DismissOn(Button button)
    {
        _dismissers.Add(button);
        button.Clicked += () =>
        {
            if (TakesInput)
                Dismiss();
        };
    }

    /// <summary>The player leaves without choosing. Override it to give another result than the default, or to stay.</summary>
    protected virtual void Dismiss() => Close();
}

/// <summary>A popup without a result.</summary>
internal abstract class PopupScreen<TScreen, TParameters> : PopupScreen<TScreen, TParameters, object?>
    where TScreen : PopupScreen<TScreen, TParameters>;

/// <summary>A popup with neither parameters nor a result.</summary>
internal abstract class PopupScreen<TScreen> : PopupScreen<TScreen, object?, object?> where TScreen : PopupScreen<TScreen>;
