/*
 * Builds labelled rows and a matching text report side by side in the constructor. Section and Row
 * each write to both the window and the report, so the order of the calls is the order in both.
 * The identifier row is made by hand, because the report holds a placeholder for it that is filled
 * in when Report is read.
 */
using System.Globalization;
using System.Text;

namespace DadidTools;

/// <summary>The toolkit's fixed system information window: its rows and its report are made once, as it is built.</summary>
internal sealed class SystemInfoConsoleWindow : CustomConsoleWindow
{
    public const string IdfaPlaceholder = "{IDFA}";

    private const float CopyAllWidth = 200f;

    private readonly StringBuilder _report = new();
    private string _idfa = "";

    public SystemInfoConsoleWindow() : base("Info")
    {
        Section("Project");
        Row("Version:", BuildInfo.Version?.ToString() ?? "");
        Row("App id:", App.ProductName);
        Row("Commit id:", BuildInfo.CommitId);
        Row("Engine version:", typeof(App).Assembly.GetName().Version?.ToString() ?? "");
        Row("Zavido version:", ZavidoVersion());
        Section("Device");
        Row("Name:", Environment.MachineName);
        Row("Type:", "Desktop");
        Row("Model:", Device.Model);
        Row("OS:", Device.SystemDescription);
        Row("RAM:", Device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture));
        Section("CPU");
        Row("Type:", Device.ProcessorName);
        Row("Cores:", Device.ProcessorCount.ToString(CultureInfo.InvariantCulture));
        // An unknown clock comes back as an empty string, which makes Row leave the line out.
        Row("Frequency:", Zuzori.SystemInfoWindow.Megahertz(Device.ProcessorMegahertz));
        Section("GPU");
        var (vendor, name, api) = Graphics.DeviceFacts;
        Row("Vendor:", vendor);
        Row("Graphics API:", api.Length > 0 ? api + " (" + name + ")" : "None");
        // An empty value adds neither a row nor a report line.
        Row("VRAM:", "");
        Row("Multithreaded rendering:", "False");
        Row("Shader level:", (33 / 10f).ToString("0.0", CultureInfo.InvariantCulture));
        Section("Other");

        var idfa = this.AddHorizontalLayout();
        idfa.AddText("IDFA").SetFixedWidth(250f);
        var shown = idfa.AddText("Requesting...").SetFlexibleWidth(1f);
        // Written directly, as Row would put the placeholder on screen too. The four spaces match
        // the indent Row uses.
        _report.Append("    IDFA: ").Append(IdfaPlaceholder).Append(Environment.NewLine);
        _idfa = AdvertisingIdentifier.Request() switch
        {
            null => "Not supported",
            "" => "Failed to request",
            var id => id,
        };
        shown.Text = _idfa;

        this.AddSplitter();
        this.AddHorizontalLayout().AddButton("Copy All").SetFixedWidth(CopyAllWidth)
            .AddClickHandler(_ => ConsoleUtils.Clipboard = Report);
    }

    /// <summary>
    /// Substitutes the identifier on each read and leaves the builder unchanged. Other text equal
    /// to the placeholder would be replaced as well.
    /// </summary>
    public string Report => _report.ToString().Replace(IdfaPlaceholder, _idfa, StringComparison.Ordinal);

    /// <summary>Read by name, so that a build without the publisher's SDK still shows the rest.</summary>
    private static string ZavidoVersion()
    {
        // A missing type or property ends in null, which is not an int, so the result is empty and
        // the row is dropped. A getter that throws gives "N/A", which does show.
        try
        {
            return Type.GetType("Lumora.Services.Zavido")?.GetProperty("GetVersion")?.GetValue(null) is int version
                ? version.ToString(CultureInfo.InvariantCulture)
                : "";
        }
        catch (Exception)
        {
            return "N/A";
        }
    }

    private void Section(string name)
    {
        // The report's length tells whether this is the first section; later ones get a splitter
        // and a blank line before them. Text must therefore not reach the report before the first
        // section does.
        if (_report.Length > 0)
        {
            this.AddSplitter();
            _report.Append(Environment.NewLine);
        }

        this.AddText(name);
        _report.Append(name).Append(Environment.NewLine);
    }

    private void Row(string label, string value)
    {
        // Returning before either output is touched keeps window and report in step.
        if (value.Length == 0)
            return;

        var row = this.AddHorizontalLayout();
        row.AddText(label).SetFixedWidth(250f);
        row.AddText(value).SetFlexibleWidth(1f);
        _report.Append("    ").Append(label).Append(' ').Append(value).Append(Environment.NewLine);
    }
}
