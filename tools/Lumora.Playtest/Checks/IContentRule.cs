namespace Lumora.Playtest;

/// <summary>One thing that must be true of the game's content.</summary>
internal interface IContentRule
{
    /// <summary>Called while the game's content is registered and no scene is loaded.</summary>
    IEnumerable<string> FindProblems(ContentIndex content);
}
