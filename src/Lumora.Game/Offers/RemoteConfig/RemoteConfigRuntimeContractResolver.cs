using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace DadidTools;

/// <summary>The one rule set by which every member of the settings takes a remote value.</summary>
internal sealed class RemoteConfigRuntimeContractResolver : RemoteConfigContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.Ignored)
            return property;

        if (GetDefaultMergeStrategy(property.PropertyType!) == MergeStrategy.Replace)
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        else
            property.NullValueHandling = NullValueHandling.Ignore; // The game reads its groups unchecked.
        return property;
    }
}
