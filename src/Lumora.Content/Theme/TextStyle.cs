namespace Lumora.Content;

/// <summary>The look of a text. Vary one with <c>with</c>.</summary>
/// <param name="Size">The largest; every text shrinks to fit.</param>
/// <param name="Color">Of the letters.</param>
/// <param name="IsOutlined">Outlined text reads on any ground.</param>
/// <param name="Wraps">Whether it takes more lines instead of shrinking.</param>
internal sealed record TextStyle(float Size, Color Color, bool IsOutlined = false, bool Wraps = false)
{
    public static readonly TextStyle Huge = new(110f, Theme.White, IsOutlined: true);
    public static readonly TextStyle Title = new(72f, Theme.White, IsOutlined: true);

    /// <summary>Buttons and numbers.</summary>
    public static readonly TextStyle Bold = new(54f, Theme.White, IsOutlined: true);
    public static readonly TextStyle SmallBold = new(40f, Theme.White, IsOutlined: true);

    public static readonly TextStyle Heading = new(58f, Theme.Brown);
    public static readonly TextStyle Body = new(48f, Theme.Brown);
    public static readonly TextStyle Paragraph = new(44f, Theme.Brown, Wraps: true);
    public static readonly TextStyle Caption = new(38f, Theme.Faded, Wraps: true);
}
