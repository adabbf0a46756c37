namespace Lumora.Playtest;

/// <summary>Something that the command line picks by name.</summary>
internal interface INamed
{
    string Name { get; }
}
