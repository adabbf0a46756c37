namespace Lumora.Cheats;

/// <summary>Fetches the server's offers again, or removes the player's offers data there and here.</summary>
internal sealed class OffersConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler
{
    private bool _lockedView;

    public OffersConsoleWindow() : base("Remote offers")
    {
        var buttons = this.AddHorizontalLayout();
        buttons.AddButton("Update offers").AddClickHandler(_ => OnUpdateOffersButtonClick().ApplyExceptionLogger());
        buttons.AddButton("Remove data").AddClickHandler(_ => OnRemoveDataButtonClick().ApplyExceptionLogger());
    }

    /// <summary>While an operation of the offers service runs.</summary>
    public bool IsLocked => _lockedView;

    private static OffersService Service => OffersService.Instance;

    public void OnConsoleOpening() => UpdateView();

    public void UpdateView() => Interactable = !_lockedView && Service.IsEnabled;

    public Task OnUpdateOffersButtonClick() => Locked("Failed to update the offers.", async () =>
        await Service.UpdateOffersAsync(GlobalCancellationTokenSource.GlobalToken));

    /// <summary>The local data goes only once the server's has; a failure there keeps both.</summary>
    public Task OnRemoveDataButtonClick() => Locked("Failed to remove the offers data.", async () =>
    {
        await Service.TryDeleteGameDataAsync(GlobalCancellationTokenSource.GlobalToken);
#pragma warning disable CS0618 // Removing the player's offers data by hand is what this window is for.
        Service.DeleteSerivceData();
#pragma warning restore CS0618
    });

    /// <summary>Locked while the operation runs, and unlocked however it ends; a failure is logged.</summary>
    private async Task Locked(string failure, Func<Task> operation)
    {
        _lockedView = true;
        UpdateView();
        try
        {
            await operation();
        }
        catch (Exception exception)
        {
            Log.Error(failure + "\n" + exception.Message, exception);
        }
        finally
        {
            _lockedView = false;
            UpdateView();
        }
    }
}
