namespace DadidTools;

/// <summary>Writes numbers with the SI prefixes from yocto to yotta.</summary>
internal sealed class SINumberFormatter() : UnitsTableNumberFormatter(
[
    new(1e-24, "y"), new(1e-21, "z"), new(1e-18, "a"), new(1e-15, "f"), new(1e-12, "p"), new(1e-9, "n"), new(1e-6, "μ"),
    new(1e-3, "m"), new(1e3, "k"), new(1e6, "M"), new(1e9, "G"), new(1e12, "T"), new(1e15, "P"), new(1e18, "E"),
    new(1e21, "Z"), new(1e24, "Y"),
])
{
    public static SINumberFormatter Default { get; } = new();
}
