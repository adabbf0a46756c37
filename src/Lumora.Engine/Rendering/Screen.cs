namespace Lumora.Engine;

/// <summary>The drawable area, in pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => GameLoop.Backend.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static Rect SafeArea => GameLoop.Backend.UnsafeBorder.Shrink(new Rect(Vector2.Zero, Size));
}
