namespace Zuzori;

/// <summary>The record of start-up's steps.</summary>
internal interface IBootstrapLogger
{
    /// <summary>Whether the host stops the logger when its run is complete.</summary>
    bool EnableAutostop { get; }

    bool IsRunning { get; }

    void Start();

    void Stop();

    void Log(string message);
}
