namespace Lumora.Content;

/// <summary>What a gate of the story looks like.</summary>
internal enum StoryGateLook
{
    /// <summary>A bright ring on the ground.</summary>
    Ring,

    /// <summary>The arch of a cave's passage.</summary>
    Arch,

    /// <summary>A doorway in a castle's wall.</summary>
    Door,
}
