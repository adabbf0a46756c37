namespace Lumora.Engine;

/// <summary>A laid-out line: its characters up to but not including <paramref name="End"/>, and its largest font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);
