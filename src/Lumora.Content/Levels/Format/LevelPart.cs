namespace Lumora.Content;

/// <summary>A file of things that a level includes.</summary>
internal record LevelPart
{
    /// <summary>
    /// Files under <c>content/levels</c> whose things come before this file's own. <c>*</c> stands for any name.
    /// </summary>
    public string[] Include { get; init; } = [];

    public Thing[] Things { get; init; } = [];
}
