/*
 * Shows one record in four labels until a click on the view or the close button hides it. Show
 * keeps the record and fills the labels with shortened texts; the copy button, wired in OnCreate,
 * formats the kept record through CopyText instead, so the clipboard gets the full message and
 * stack trace.
 */
using System.Globalization;
using System.Text;

namespace Zuzori;

/// <summary>The whole of one log message over the log page, with a button that copies it untruncated.</summary>
internal sealed class LogRecordDetailsView : UiComponent, IPointerClick
{
    [Serialized] internal required TextLabel _typeText;
    [Serialized] internal required TextLabel _timeText;
    [Serialized] internal required TextLabel _messageText;
    [Serialized] internal required TextLabel _stackTraceText;
    [Serialized] internal required Button _copyButton;
    [Serialized] internal required Button _closeButton;

    public LogRecord Record { get; private set; }

    public void Show(LogRecord record)
    {
        Record = record;
        var name = LogUtils.GetRecordTypeName(record.LogType);
        // Kinds without a colour have a null tag and get the bare name, so no closing tag is left
        // unpaired.
        _typeText.Text = LogUtils.GetRichTextColorTag(record.LogType) is { } tag ? tag + name + "</color>" : name;
        _timeText.Text = record.Time.ToString("T", CultureInfo.CurrentCulture);
        _messageText.Text = LogUtils.TruncateMessageIfRequired(record.Message);
        _stackTraceText.Text = LogUtils.TruncateMessageIfRequired(record.StackTrace);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnPointerClick(PointerEvent pointer) => Hide();

    /// <summary>
    /// Depends on its argument alone. AppendLine ends lines with the platform's newline, while
    /// breaks inside the message and stack trace stay as stored.
    /// </summary>
    public static string CopyText(LogRecord record)
    {
        var text = new StringBuilder(512);
        text.Append("Type: ").AppendLine(LogUtils.GetRecordTypeName(record.LogType))
            .Append("Time: ").AppendLine(record.Time.ToString("T", CultureInfo.CurrentCulture))
            .AppendLine()
            .AppendLine("Message:").AppendLine(record.Message)
            .AppendLine()
            .AppendLine("Stack Trace:").AppendLine(record.StackTrace);
        return text.ToString();
    }

    protected override void OnCreate()
    {
        _copyButton.Clicked += () => ConsoleUtils.Clipboard = CopyText(Record);
        _closeButton.Clicked += Hide;
    }
}
