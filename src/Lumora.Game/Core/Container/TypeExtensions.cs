namespace Zuzori;

/// <summary>What the container needs to know about types.</summary>
internal static class TypeExtensions
{
    private static readonly Type[] Sequences = [typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IEnumerable<>)];

    extension(Type type)
    {
        /// <summary>The namespace-qualified name, for messages.</summary>
        public string DisplayName => type.ToString();

        /// <summary>The element type when this type asks for every service of an abstraction.</summary>
        public Type? RequestedElement =>
            type.IsGenericType && Sequences.Contains(type.GetGenericTypeDefinition()) ? type.GenericTypeArguments[0] : null;
    }
}
