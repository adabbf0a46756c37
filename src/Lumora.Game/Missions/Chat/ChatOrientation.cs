namespace Lumora.Missions;

/// <summary>The side of the chat log on which a speaker stands.</summary>
internal enum ChatOrientation
{
    Left = 0,
    Right = 1,
}
