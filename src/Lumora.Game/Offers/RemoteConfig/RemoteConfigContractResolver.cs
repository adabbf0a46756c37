/*
 * Sets up a JSON property so that reading it replaces, reuses or custom-merges the value already
 * there. A custom mark brings its own converter; a named strategy goes to the second overload.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace DadidTools;

/// <summary>Turns merge strategies into the JSON reader's handling of a member.</summary>
internal class RemoteConfigContractResolver : DocumentContract
{
    /// <summary>
    /// A string counts as a sequence, so it is replaced like an int or a list; a plain class is
    /// joined.
    /// </summary>
    public static MergeStrategy GetDefaultMergeStrategy(Type type) =>
        type.IsValueType || type.IsAssignableTo(typeof(IEnumerable)) ? MergeStrategy.Replace : MergeStrategy.Join;

    public static void ApplyMergeStrategy(JsonProperty property, RemoteConfigMergeStrategyAttribute mark)
    {
        if (!mark.IsCustomMergeStrategy)
        {
            ApplyMergeStrategy(property, mark.MergeStrategy);
            return;
        }

        property.ObjectCreationHandling = ObjectCreationHandling.Reuse;
        // The type needs a public parameterless constructor and must implement
        // ICustomMergeStrategy, or this throws.
        property.Converter = new CustomMergeJsonConverter((ICustomMergeStrategy)Activator.CreateInstance(mark.CustomType!)!);
    }

    public static void ApplyMergeStrategy(JsonProperty property, MergeStrategy strategy)
    {
        property.ObjectCreationHandling = strategy switch
        {
            MergeStrategy.Replace => ObjectCreationHandling.Replace,
            MergeStrategy.Append or MergeStrategy.Join => ObjectCreationHandling.Reuse,
            _ => throw new NotSupportedException($"Merge strategy {strategy} is not supported."),
        };
        // Append stays without a converter: reuse alone makes the reader add to the existing
        // collection.
        if (strategy == MergeStrategy.Join)
            property.Converter = new JoinMergeJsonConverter();
    }
}
