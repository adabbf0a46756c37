/*
 * Defines the sections and records that the system information window draws and reports. A section
 * holds its records in order and writes them into the report, but its CreateView draws just the
 * heading; the window then calls CreateView on the records itself. Values are read anew at each
 * report, so a report can differ from rows drawn earlier.
 */
using System.Text;

namespace Zuzori;

internal sealed partial class SystemInfoWindow
{
    /// <summary>A titled group of records; names compare without case.</summary>
    internal class Section(string name)
    {
        public string Name { get; } = name;

        public List<Record> Records { get; } = [];

        /// <summary>
        /// Gives the first match, or -1 when there is none.
        /// </summary>
        public int IndexOfRecord(string name) =>
            Records.FindIndex(record => string.Equals(record.Name, name, StringComparison.OrdinalIgnoreCase));

        /// <summary>
        /// Does not look for an existing name, so a duplicate gets its own row and line, and
        /// lookups by name find the earlier one.
        /// </summary>
        public Record AddRecord(Record record)
        {
            Records.Add(record);
            return record;
        }

        public Record AddRecord(string name, string value) => AddRecord(new ConstantRecord(name, value));

        /// <summary>
        /// Removes the first match and returns true; an unknown name changes nothing and returns
        /// false.
        /// </summary>
        public bool RemoveRecord(string name) => IndexOfRecord(name) is >= 0 and var index && Remove(index);

        /// <summary>
        /// A replacement keeps the old record's place. The match is on the name argument, not on
        /// record.Name, so the two should agree.
        /// </summary>
        public Record AddOrReplaceRecord(string name, Record record)
        {
            if (IndexOfRecord(name) is >= 0 and var index)
                Records[index] = record;
            else
                Records.Add(record);
            return record;
        }

        public Record AddOrReplaceRecord(string name, string value) => AddOrReplaceRecord(name, new ConstantRecord(name, value));

        public virtual void CreateView(SystemInfoWindow window)
        {
            // Leaves out the gap and splitter when the window is still empty, so the first section
            // starts at the top.
            if (window.Widgets.Count > 0)
            {
                window.AddSpace(20f);
                window.AddSplitter();
            }

            var title = window.AddHorizontalLayout();
            title.AddText(Name);
            title.AddFlexibleSpace();
            title.AddButton("Copy").SetFixedWidth(CopyButtonWidth).AddClickHandler(_ =>
            {
                // Built at the click, so it includes records and values changed since the rows
                // were drawn.
                var text = new StringBuilder();
                WriteToReport(text);
                ConsoleUtils.Clipboard = text.ToString();
            });
        }

        public virtual void WriteToReport(StringBuilder builder)
        {
            // Underlines the title to its own length: "CPU" is followed by a line of three equals
            // signs.
            builder.Append(Name).Append(Environment.NewLine).Append('=', Name.Length).Append(Environment.NewLine);
            foreach (var record in Records)
                record.WriteToReport(builder);
        }

        /// <summary>
        /// Returns true so that RemoveRecord can chain it after its index test.
        /// </summary>
        private bool Remove(int index)
        {
            Records.RemoveAt(index);
            return true;
        }
    }

    /// <summary>One fact: a name and its value.</summary>
    internal abstract class Record(string name)
    {
        public string Name { get; } = name;

        /// <summary>
        /// Virtual so that a record can supply its value in its own way; both the row and the
        /// report line read it.
        /// </summary>
        public virtual string Value { get; set; } = "";

        /// <summary>A record without a value shows no row, but still has its line in the report.</summary>
        public virtual void CreateView(SystemInfoWindow window)
        {
            if (Value.Length == 0)
                return;

            var row = window.AddHorizontalLayout().SetAlignment(Alignment.UpperLeft);
            window.AddName(row, Name);
            row.AddText(Value);
        }

        public virtual void WriteToReport(StringBuilder builder) =>
            builder.Append(Name).Append(": ").Append(Value).Append(Environment.NewLine);
    }

    internal sealed class ConstantRecord : Record
    {
        public ConstantRecord(string name, string value) : base(name) => Value = value;
    }

    /// <summary>The device's advertising identifier: shown and copyable, but never written to a report.</summary>
    internal sealed class AdvertisingIdentifierRecord() : Record("IDFA")
    {
        /// <summary>
        /// This is what a report writes. A real identifier is never assigned here, so its report
        /// line stays "IDFA: N/A".
        /// </summary>
        public override string Value { get; set; } = "N/A";

        /// <summary>
        /// Holds what the row displays, the real identifier included; the copy button takes its
        /// text from here.
        /// </summary>
        public string Shown { get; private set; } = "Requesting...";

        public override void CreateView(SystemInfoWindow window)
        {
            var row = window.AddHorizontalLayout();
            window.AddName(row, Name);
            var text = row.AddText(Shown).SetFlexibleWidth(1f);
            var copy = row.AddButton("Copy").SetFixedWidth(CopyButtonWidth).SetInteractable(false)
                .AddClickHandler(_ => ConsoleUtils.Clipboard = Shown);
            // Called after the label and button exist, because it updates both.
            Show(AdvertisingIdentifier.Request());

            void Show(string? identifier)
            {
                switch (identifier)
                {
                    case null:
                        // No identifier is revealed by this text, so it goes to the report as
                        // well, and the copy button stays disabled.
                        Value = text.Text = Shown = "Not supported";
                        break;
                    case "":
                        Value = text.Text = Shown = "Failed to request";
                        break;
                    default:
                        // Leaves Value alone on purpose: setting it would put the identifier into
                        // copied reports.
                        text.Text = Shown = identifier;
                        copy.Interactable = true;
                        break;
                }
            }
        }
    }
}
