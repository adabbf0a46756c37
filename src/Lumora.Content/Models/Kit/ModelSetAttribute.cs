namespace Lumora.Content;

/// <summary>Marks a class whose static models each get an icon and a place on the gallery's sheet for the class.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class ModelSetAttribute : Attribute;
