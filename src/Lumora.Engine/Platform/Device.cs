using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>What the game may know about the computer it runs on.</summary>
public static class Device
{
    private const string IdKey = "Engine.DeviceId";

    public static string Platform { get; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string Model { get; } = $"{Platform} desktop ({RuntimeInformation.OSArchitecture})";

    public static string SystemDescription => RuntimeInformation.OSDescription;

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>The processor's model as the system names it, or its architecture where the system does not say.</summary>
    public static string ProcessorName => ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>The processor's clock in megahertz, or 0 where the system does not say.</summary>
    public static int ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), NumberStyles.Float, CultureInfo.InvariantCulture, out var clock) ? (int)clock : 0;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The system's language, whatever culture the game has switched to.</summary>
    public static CultureInfo Language => CultureInfo.InstalledUICulture;

    public static Reachability Reachability => GameLoop.Options.Machine.Reachability;

    /// <summary>Random, made on first use and kept with the preferences.</summary>
    public static string Id
    {
        get
        {
            if (!Preferences.Contains(IdKey))
            {
                Preferences.Set(IdKey, Guid.NewGuid().ToString("N"));
                Guard.Run(Preferences.SaveQuietly);
            }

            return Preferences.GetString(IdKey);
        }
    }

    /// <summary>A line of the processor's description, which only Linux keeps as a file.</summary>
    private static string? ProcessorFact(string key)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                var colon = line.IndexOf(':');
                if (colon > 0 && line[..colon].Trim() == key)
                    return line[(colon + 1)..].Trim();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The processor's description cannot be read.", exception);
        }

        return null;
    }

    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Shows an absolute http(s) address in the browser. Anything else is refused: the system would run it.</summary>
    public static bool OpenAddress(string? text)
    {
        if (!IsWebAddress(text, out var address))
        {
            Log.Warning($"\"{text}\" is not a web address and was not opened.");
            return false;
        }

        try
        {
            GameLoop.Options.Machine.OpenInBrowser(address);
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started for {address}.", exception);
            return false;
        }
    }
}
