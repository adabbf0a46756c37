namespace Lumora.Engine;

/// <summary>The facts and services of the computer that a test or a scenario must be able to replace.</summary>
public interface IMachine
{
    Reachability Reachability { get; }

    void OpenInBrowser(Uri address);
}
