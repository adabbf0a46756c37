namespace Lumora.Engine;

/// <summary>A machine for tests and scenarios: online until told otherwise, and with a browser that only takes notes.</summary>
public sealed class SimulatedMachine : IMachine
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);
}
