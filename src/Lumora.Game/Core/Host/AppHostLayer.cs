namespace Zuzori;

/// <summary>When a start-up action runs: the highest value first. Unnamed values are allowed.</summary>
internal enum AppHostLayer
{
    Application = 0,
    CommonServices = 10,
    Default = CommonServices,
    CommonServiceModules = 20,
    Environment = 50,
    Core = 1000,
}
