/*
 * Renders a log record as one rich-text label beside an icon and sizes the row to fit it.
 * SetRecord does the work and can be called again on the same view, since it replaces the record,
 * text, icon and size; a click passes the view itself to the subscribers of Click.
 */
using System.Globalization;
using System.Text;

namespace Zuzori;

/// <summary>One row of the log page: the kind's icon, the time, the message and the frame that logged it.</summary>
internal sealed class LogRecordView : UiComponent, IPointerClick
{
    /// <summary>The frames of the log's own functions, which say nothing of who logged.</summary>
    private const string LogFrame = "at Lumora.Engine.Log.";

    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _text;
    [Serialized] internal required LayoutElement _size;
    [Serialized] internal float _margin = 8f;

    /// <summary>
    /// Reused by each SetRecord call, which clears it before writing.
    /// </summary>
    private readonly StringBuilder _buffer = new(512);

    public event Action<LogRecordView>? Click;

    public LogRecord Record { get; private set; }

    public UiRect RectTransform => UiRect;

    public void SetRecord(LogRecord record)
    {
        Record = record;
        var tag = LogUtils.GetRichTextColorTag(record.LogType);
        _buffer.Clear();
        // A null tag appends nothing. An info message "Hi" logged by "at Game.Run()" gives "[time]
        // Hi", a line feed, then the frame in grey.
        _buffer.Append(tag).Append('[').Append(record.Time.ToString("T", CultureInfo.CurrentCulture)).Append("] ")
            .Append(LogUtils.TruncateMessageIfRequired(record.Message));
        // A message that already ends in a line feed gets no second one, which would leave an
        // empty line above the frame.
        if (_buffer.Length == 0 || _buffer[^1] != '\n')
            _buffer.Append('\n');
        if (tag is not null)
            _buffer.Append("</color>");
        _buffer.Append("<color=#999999>").Append(CallingFrame(record.StackTrace)).Append("</color>");
        _text.Text = _buffer.ToString();

        var resources = InternalResources.Instance;
        (_icon.Sprite, _icon.Color) = record.LogType switch
        {
            LogType.Error or LogType.Assert or LogType.Exception => (resources.ErrorIcon, resources.ErrorIconColor),
            LogType.Warning => (resources.WarningIcon, resources.WarningIconColor),
            _ => (resources.InfoIcon, resources.InfoIconColor),
        };

        // Long lines make the row wider, and the page scrolls sideways to them.
        _size.PreferredWidth = _size.MinWidth = _text.PreferredWidth + _text.UiRect.OffsetMin.X;
        _size.PreferredHeight = _size.MinHeight = _text.PreferredHeight + _margin;
    }

    public void OnPointerClick(PointerEvent pointer) => Click?.Invoke(this);

    /// <summary>
    /// Returns the first non-blank frame, trimmed, that is not the log's own: "  at
    /// Lumora.Engine.Log.Error()" followed by "  at Game.Run()" gives "at Game.Run()". An empty
    /// trace, or one of log frames alone, gives an empty string.
    /// </summary>
    public static string CallingFrame(string stackTrace)
    {
        foreach (var line in stackTrace.Split('\n'))
        {
            var frame = line.Trim();
            if (frame.Length > 0 && !frame.StartsWith(LogFrame, StringComparison.Ordinal))
                return frame;
        }

        return "";
    }
}
