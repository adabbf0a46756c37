namespace DadidTools;

/// <summary>A colour at a place from 0 to 1 along a gradient.</summary>
internal readonly record struct GradientStop(Color color, float location);
