/*
 * Mirrors the cloud save service's switches and state in console rows, and passes toggle changes
 * and button clicks on to it. Opening the console copies the switches, redraws the rows,
 * subscribes to connection changes and starts a routine that calls UpdateView frame after frame;
 * closing it undoes the subscription and the routine. Sync reports its result through an alert,
 * while upload and delete share Guarded, which logs failures. The calls to the service take the
 * global cancellation token, so closing the console does not cancel them.
 */
namespace Lumora.Cheats;

/// <summary>Watches and drives the cloud saves by hand: the service's switches, what it can do now, sync, upload, delete.</summary>
internal sealed class CloudSavesConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler, IConsoleClosedHandler
{
    private readonly ConsoleToggle _serviceEnabled;
    private readonly ConsoleToggle _autosyncEnabled;
    private readonly ConsoleToggle _autouploadEnabled;
    private readonly ConsoleText _connectedText;
    private readonly ConsoleText _canSyncText;
    private readonly ConsoleText _canUploadText;
    private readonly ConsoleButton _syncButton;
    private readonly ConsoleButton _uploadButton;
    private readonly ConsoleButton _deleteButton;
    private readonly Action _closeConsole;
    private Routine? _updateRoutine;
    /// <summary>
    /// The values last written to the three labels, which Show compares against. They start as
    /// false while the labels read "N/A", so the first draw has to be forced.
    /// </summary>
    private bool _connected;
    private bool _canSync;
    private bool _canUpload;

    public CloudSavesConsoleWindow(Action closeConsole) : base("Cloud Save")
    {
        _closeConsole = closeConsole;
        var switches = this.AddColumnsLayout().SetFillMode(ColumnsLayoutFillMode.ByColumns).SetColumnsCount(2);
        _serviceEnabled = switches.AddToggleProperty("Service").AddValueChangedHandler(OnEnabledValueChanged);
        switches.AddSpace();
        _autosyncEnabled = switches.AddToggleProperty("Autosync").AddValueChangedHandler(OnAutosyncValueChanged);
        _autouploadEnabled = switches.AddToggleProperty("Autoupload").AddValueChangedHandler(OnAutouploadValueChanged);
        // As wide as its word, so that it stands in the value column with the rows below it and not at the far edge.
        _connectedText = this.AddLabelProperty("Connected", "N/A").SetTextAlignment(Alignment.MiddleRight)
            .SetPreferredWidth(-1f).SetFlexibleWidth(0f);
        _canSyncText = this.AddLabelProperty("Can sync", "N/A").SetFlexibleWidth(1f);
        _canUploadText = this.AddLabelProperty("Can upload", "N/A").SetFlexibleWidth(1f);
        var buttons = this.AddHorizontalLayout();
        _syncButton = buttons.AddButton("Sync").AddClickHandler(_ => OnSyncButtonClick().ApplyExceptionLogger());
        _uploadButton = buttons.AddButton("Upload").AddClickHandler(_ => OnUploadButtonClick().ApplyExceptionLogger());
        _deleteButton = buttons.AddButton("Delete").AddClickHandler(_ => OnDeleteButtonClick().ApplyExceptionLogger());
    }

    private static CloudSaveService Service => CloudSaveService.Instance;

    /// <summary>
    /// A value without its own arm falls to the last one, which prints it as it is, so a new result
    /// still gives a readable message.
    /// </summary>
    public static string MessageOf(SyncGameSaveResult result) => result switch
    {
        SyncGameSaveResult.Failed => "Failed.",
        SyncGameSaveResult.NoData => "No cloud saves.",
        SyncGameSaveResult.InvalidData => "Cloud save doesn't fit to the game.",
        SyncGameSaveResult.KeepLocalSave => "Local save is newer.",
        SyncGameSaveResult.ApplyLocalSave => "Kept local save.",
        SyncGameSaveResult.ApplyCloudSave => "Applied cloud save.",
        _ => $"Sync result = '{result}'",
    };

    public void OnConsoleOpening()
    {
        _serviceEnabled.Value = Service.Enabled;
        _autosyncEnabled.Value = Service.AutosyncEnabled;
        _autouploadEnabled.Value = Service.AutouploadEnabled;
        // Forced, because a service that is not connected gives false, which equals the initial
        // field: unforced, the row would go on reading "N/A" instead of "False".
        UpdateView(force: true);
        Service.ConnectionStatusChanged += OnConnectionStatusChanged;
        // Without an AppHost no routine starts and the field stays null, which OnConsoleClosed
        // allows for.
        _updateRoutine = AppHost.Instance?.SceneObject.StartRoutine(UpdateRoutine());
    }

    public void OnConsoleClosed()
    {
        Service.ConnectionStatusChanged -= OnConnectionStatusChanged;
        if (_updateRoutine is not null)
            AppHost.Instance?.SceneObject.StopRoutine(_updateRoutine);
        _updateRoutine = null;
    }

    public void UpdateView(bool force)
    {
        Show(ref _connected, Service.Connected, _connectedText, force);
        Show(ref _canSync, Service.CanSync, _canSyncText, force);
        Show(ref _canUpload, Service.CanUpload, _canUploadText, force);
        var (enabled, connected) = (Service.Enabled, Service.Connected);
        // Sync and Upload each need their own permission besides an enabled, connected service;
        // Delete needs neither. With CanSync true and CanUpload false, Sync and Delete can be
        // clicked and Upload cannot.
        _syncButton.Interactable = enabled && connected && Service.CanSync;
        _uploadButton.Interactable = enabled && connected && Service.CanUpload;
        _deleteButton.Interactable = enabled && connected;
    }

    public void OnConnectionStatusChanged(bool connected)
    {
        _connectedText.Text = Words(connected);
        UpdateView(force: false);
    }

    public void OnEnabledValueChanged(ConsoleToggle toggle)
    {
        Service.Enabled = toggle.Value;
        UpdateView(force: false);
    }

    public void OnAutosyncValueChanged(ConsoleToggle toggle)
    {
        Service.AutosyncEnabled = toggle.Value;
        UpdateView(force: false);
    }

    public void OnAutouploadValueChanged(ConsoleToggle toggle)
    {
        Service.AutouploadEnabled = toggle.Value;
        UpdateView(force: false);
    }

    public async Task OnSyncButtonClick()
    {
        Interactable = false;
        // The console is closed before the wait, so the outcome goes to an alert and not to this
        // window.
        _closeConsole();
        string message;
        try
        {
            message = MessageOf(await Service.SyncGameSaveAsync(GlobalCancellationTokenSource.GlobalToken));
        }
        catch (Exception exception)
        {
            // Any exception, cancellation included, becomes the alert's text, so the window is
            // still made interactable again below.
            message = exception.Message;
        }

        ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage(message, null, -1f);
        Interactable = true;
    }

    /// <summary>A failure is logged: the window says nothing, and it must not look done.</summary>
    public async Task OnUploadButtonClick() =>
        await Guarded("Failed to upload the cloud save.", () => Service.UploadGameSaveAsync(GlobalCancellationTokenSource.GlobalToken));

    public async Task OnDeleteButtonClick() =>
        await Guarded("Failed to delete the cloud saves.", () => Service.DeleteAllCloudSavesAsync(GlobalCancellationTokenSource.GlobalToken));

    private static string Words(bool value) => value ? "True" : "False";

    /// <summary>
    /// Writes the label only when the value differs from the one last shown, which spares the
    /// per-frame calls from setting the same text again. The field and the label change together
    /// here.
    /// </summary>
    private static void Show(ref bool shown, bool value, ConsoleText text, bool force)
    {
        if (!force && shown == value)
            return;

        shown = value;
        text.Text = Words(value);
    }

    /// <summary>
    /// Runs one operation with the window locked. Failures end here in the log and do not reach the
    /// caller, and the finally block unlocks the window either way.
    /// </summary>
    private async Task Guarded(string failure, Func<Task> operation)
    {
        Interactable = false;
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
            Interactable = true;
        }
    }

    /// <summary>
    /// Polls, since CanSync and CanUpload are followed here by no event. The loop has no end of its
    /// own, so OnConsoleClosed has to stop it.
    /// </summary>
    private IEnumerable<Wait> UpdateRoutine()
    {
        while (true)
        {
            UpdateView(force: false);
            yield return Wait.Frame;
        }
    }
}
