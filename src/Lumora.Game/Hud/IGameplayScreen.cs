namespace Lumora.Hud;

/// <summary>A screen that the game may close when something in the world needs the player's attention.</summary>
internal interface IGameplayScreen
{
    void Close();
}
