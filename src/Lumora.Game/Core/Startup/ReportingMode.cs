namespace DadidTools;

/// <summary>How the start-up log is printed; both ways may be on.</summary>
[Flags]
internal enum ReportingMode
{
    Disabled = 0,
    Summary = 1,
    InPlace = 2,
}
