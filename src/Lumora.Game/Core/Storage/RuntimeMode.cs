namespace Zuzori;

/// <summary>Where an option is on. The shipped game is the player.</summary>
[Flags]
internal enum RuntimeMode
{
    Disabled = 0,
    Player = 1,
    Editor = 2,
}
