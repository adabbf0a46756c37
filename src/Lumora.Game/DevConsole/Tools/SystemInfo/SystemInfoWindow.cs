/*
 * Collects sections of named facts in the constructor, then draws them once the console
 * initialises. Until then callers can add or change sections and records; OnConsoleInitialize
 * moves Misc to the end, draws each section with its records and adds the button that copies the
 * full report. CreateReport reads the live lists, so later additions reach the report although
 * they get no row.
 */
using System.Globalization;
using System.Text;

namespace Zuzori;

/// <summary>
/// Facts about the build and the machine in titled sections, each copyable as plain text for a problem report. A game adds
/// sections and records before the console initialises, which is when the window builds its rows.
/// </summary>
internal sealed partial class SystemInfoWindow : CustomConsoleWindow, IConsoleInitializeHandler
{
    public const float CopyButtonWidth = 150f;
    public const float NameColumnWidth = 250f;
    public const string MiscSectionName = "Misc";

    private static readonly Color NameColor = new(189f / 255f, 189f / 255f, 1f, 1f);

    /// <summary>
    /// List order is the order of both the drawn rows and the report.
    /// </summary>
    private readonly List<Section> _sections = [];
    private Section? _misc;

    public SystemInfoWindow() : base("System Info")
    {
        Spacing = 10f;
        var project = AddSection("Project");
        project.AddRecord("Version", App.Version);
        project.AddRecord("App id", App.ProductName);
        project.AddRecord("Engine version", typeof(App).Assembly.GetName().Version?.ToString() ?? "");
        var device = AddSection("Device");
        device.AddRecord("Name", Environment.MachineName);
        device.AddRecord("Type", "Desktop");
        device.AddRecord("Model", Device.Model);
        device.AddRecord("OS", Device.SystemDescription);
        device.AddRecord("RAM", Device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture));
        var cpu = AddSection("CPU");
        cpu.AddRecord("Type", Device.ProcessorName);
        cpu.AddRecord("Cores", Device.ProcessorCount.ToString(CultureInfo.InvariantCulture));
        cpu.AddRecord("Frequency", Megahertz(Device.ProcessorMegahertz));
        var gpu = AddSection("GPU");
        var (vendor, name, api) = Graphics.DeviceFacts;
        gpu.AddRecord("Vendor", vendor);
        // An empty API name gives "None"; otherwise the device name follows the API in brackets.
        gpu.AddRecord("Graphics API", api.Length > 0 ? api + " (" + name + ")" : "None");
        // The empty value draws no row, yet the report has a "VRAM: " line.
        gpu.AddRecord("VRAM", "");
        gpu.AddRecord("MT rendering", "False");
        gpu.AddRecord("Shader level", (33 / 10f).ToString("0.0", CultureInfo.InvariantCulture));
        // This first use of MiscSection creates the section, behind the four above.
        MiscSection.AddRecord(new AdvertisingIdentifierRecord());
    }

    public IReadOnlyList<Section> Sections => _sections;

    /// <summary>
    /// Looks the section up once and keeps it, adding it if it is missing.
    /// </summary>
    public Section MiscSection => _misc ??= GetSection(MiscSectionName) ?? AddSection(MiscSectionName);

    /// <summary>
    /// Section names must match exactly, case included, unlike record names. Returns -1 when
    /// nothing matches.
    /// </summary>
    public int IndexOfSection(string name) => _sections.FindIndex(section => section.Name == name);

    public bool ContainsSection(string name) => IndexOfSection(name) >= 0;

    public Section? GetSection(string name) => IndexOfSection(name) is >= 0 and var index ? _sections[index] : null;

    public Section AddSection(string name) => AddSection(new Section(name));

    /// <summary>
    /// Accepts a name already in use; lookups then return the earlier section. GetOrAddSection
    /// avoids such duplicates.
    /// </summary>
    public Section AddSection(Section section)
    {
        _sections.Add(section);
        return section;
    }

    public Section GetOrAddSection(string name) => GetSection(name) ?? AddSection(name);

    /// <summary>
    /// Each section's text already ends in a newline, so the joining one leaves a blank line
    /// between sections.
    /// </summary>
    public string CreateReport() => string.Join(Environment.NewLine, _sections.Select(section =>
    {
        var text = new StringBuilder();
        section.WriteToReport(text);
        return text.ToString();
    }));

    /// <summary>
    /// Appends widgets without clearing old ones, so a second call would draw the rows twice.
    /// </summary>
    public void OnConsoleInitialize(IDevConsoleDesigner console)
    {
        // Sections added after construction sit behind Misc: with one extra, Misc is at index 4 of
        // 6 and moves to 5. The move precedes the drawing so that rows and report agree.
        if (IndexOfSection(MiscSectionName) is var misc and >= 0 && misc != _sections.Count - 1)
        {
            var section = _sections[misc];
            _sections.RemoveAt(misc);
            _sections.Add(section);
        }

        foreach (var section in _sections)
        {
            // Draws the heading, which has to come before the rows of its records.
            section.CreateView(this);
            foreach (var record in section.Records)
                record.CreateView(this);
        }

        this.AddSplitter();
        var copy = this.AddHorizontalLayout().SetAlignment(Alignment.MiddleRight);
        // The report is created at the click, not when the button is made.
        copy.AddButton("Copy All").SetFixedWidth(CopyButtonWidth).AddClickHandler(_ => ConsoleUtils.Clipboard = CreateReport());
    }

    /// <summary>Empty where the clock is not known, so that no row shows for it.</summary>
    internal static string Megahertz(int clock) => clock > 0 ? clock.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>The name column of a record's row.</summary>
    internal void AddName(IConsoleContainerWidget row, string name) => row.AddText(name + ":")
        .SetTextAlignment(Alignment.MiddleRight).SetColor(NameColor).SetFixedWidth(NameColumnWidth);
}
