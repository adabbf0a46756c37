/*
 * Checks how the numbers that rise over a fighter are worded and spread out. Numbers made close
 * together at one spot must not cover each other, while a distant one, or one made after the rest
 * have gone, rises from the middle.
 */
namespace Lumora.Game.Tests;

public sealed class DamageCounterTests : HeroTest
{
    public DamageCounterTests() => EnterYard();

    private static Vector3 Chest => Place + Vector3.Up;

    [Fact]
    public void A_flurry_of_numbers_over_one_fighter_rises_side_by_side_and_each_reads()
    {
        SimpleCounter[] flurry =
            [.. new[] { -2, 0, 7, -130, -45, -6 }.Select(value => SimpleCounter.Create(value, Chest, Color.Red))];
        // Eight units away, it belongs to no crowd and must keep X at 0.
        var apart = SimpleCounter.Create(-9, Chest + Vector3.Right * 8f, Color.Red);
        Tick(20);

        // Zero reads as a dodge, and a gain gets a plus sign.
        Assert.Equal(["-2", "dodge_key".Localized().ToUpperInvariant(), "+7", "-130", "-45", "-6"],
            flurry.Select(counter => counter._text.Text));
        foreach (var (one, other) in flurry.SelectMany((one, i) => flurry.Skip(i + 1).Select(other => (one, other))))
        {
            var (a, b) = (one._text.Transform.LocalPosition, other._text.Transform.LocalPosition);
            // Texts 40 and 60 wide are clear when their middles are 50 apart sideways, or one font
            // size apart in height.
            var clear = MathF.Abs(a.X - b.X) >= (one._text.PreferredWidth + other._text.PreferredWidth) / 2f
                || MathF.Abs(a.Y - b.Y) >= one._text.FontSize;
            Assert.True(clear, $"\"{one._text.Text}\" at {a} covers \"{other._text.Text}\" at {b}");
        }

        Assert.Equal(0f, apart._text.Transform.LocalPosition.X);
    }

    [Fact]
    public void Once_the_numbers_are_gone_the_next_one_rises_from_the_middle_again()
    {
        SimpleCounter.Create(-3, Chest, Color.Red);
        SimpleCounter.Create(-4, Chest, Color.Red);
        Tick(150);
        Assert.Empty(SimpleCounterFactory.Instance.ActiveProducts);

        var next = SimpleCounter.Create(-5, Chest, Color.Red);
        Tick(2);
        Assert.Equal(0f, next._text.Transform.LocalPosition.X);
    }
}
