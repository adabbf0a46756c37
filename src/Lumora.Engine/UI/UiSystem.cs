namespace Lumora.Engine;

/// <summary>The UI's two turns in a tick.</summary>
internal static class UiSystem
{
    /// <summary>Before the game's frame, so that it sees the clicks of this tick.</summary>
    public static void HandleInput() => UiPointer.Update();

    /// <summary>After everything has moved, so that what is drawn is laid out.</summary>
    public static void Settle()
    {
        UiLayout.Flush();
        Font.Default.AnnounceRebuild();
    }
}
