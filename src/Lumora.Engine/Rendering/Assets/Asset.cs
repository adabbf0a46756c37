namespace Lumora.Engine;

/// <summary>Data that scene objects share; cloning keeps the reference.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}
