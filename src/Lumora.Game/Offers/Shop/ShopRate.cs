namespace Lumora.Offers;

/// <summary>Coins per unit as an exact fraction: a float would underpay whole batches.</summary>
internal readonly record struct ShopRate(long Coins, long Units)
{
    /// <param name="rate">The list price.</param>
    /// <param name="divisor">What the shop divides it by; it counts to two decimals.</param>
    public static ShopRate Of(ResourceExchangeRate rate, float divisor = 1f) =>
        new(rate.Price * 100L, rate.Count * Math.Max(1L, (long)Math.Round(divisor * 100d)));

    public int PayFor(int units) => int.CreateSaturating((Int128)units * Coins / Units);
}
