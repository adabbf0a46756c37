namespace DadidTools;

/// <summary>Controllers to use in place of the device's.</summary>
internal sealed class UserInputServiceConfig
{
    public ITouchesController? TouchesController { get; set; }
    public IBackButtonController? BackButtonController { get; set; }
}
