namespace Lumora.Content;

/// <summary>The directors of the story's scenes.</summary>
internal enum StoryScript
{
    Intro1,
    Intro2,
    Intro3,
    Intro4Entering,
    Intro4Room,
    Intro4Exit,
    Intro5,
}
