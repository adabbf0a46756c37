namespace Lumora.Engine;

/// <summary>A named group of bindings with the devices that it is played on.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<ControlScheme.Requirement> Devices)
{
    public sealed record Requirement(string DevicePath, bool IsOptional);
}
