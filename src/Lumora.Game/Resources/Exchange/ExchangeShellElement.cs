namespace Lumora.Resources;

/// <summary>An offer of the shell changer.</summary>
internal sealed class ExchangeShellElement() : BaseExchangeElement("gems_exchange_shell_screen")
{
    public void Initialize(ShellsExchangeRate rate) => Offer(rate.TypeFrom, rate.TypeTo, rate.Price);
}
