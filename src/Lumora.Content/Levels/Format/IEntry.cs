namespace Lumora.Content;

/// <summary>An entry of a hand-written file, which knows where it stands for the sake of error messages.</summary>
internal interface IEntry
{
    string Source { set; }
}
