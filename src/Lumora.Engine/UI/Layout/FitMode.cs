namespace Lumora.Engine;

/// <summary>Which of its content's sizes a <see cref="SizeFitter"/> gives its rectangle.</summary>
public enum FitMode
{
    None,
    Min,
    Preferred,
}
