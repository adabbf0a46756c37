/*
 * Passes one switch on to two controllers, which exist only after Run has picked the configured
 * ones or the device's.
 */
namespace DadidTools;

/// <summary>The toolkit's input service.</summary>
internal sealed class CommonUserInputService : IUserInputService
{
    public bool IsEnabled
    {
        get;
        set
        {
            // Before Run there are no controllers to tell, so the value is only stored.
            field = value;
            TouchesController?.IsEnabled = value;
            BackButtonController?.IsEnabled = value;
        }
    } = true;

    public ITouchesController? TouchesController { get; private set; }
    public IBackButtonController? BackButtonController { get; private set; }

    public void Run(UserInputServiceConfig config)
    {
        TouchesController = config.TouchesController ?? new DeviceTouchesController();
        BackButtonController = config.BackButtonController ?? new DeviceBackButtonController();
    }
}
