using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zuzori;

/// <summary>
/// Chooses a document's members: public ones, those marked <see cref="JsonPropertyAttribute"/>, and
/// <see cref="SerializedAttribute"/> fields. A computed property is written but never read.
/// </summary>
internal class DocumentContract : DefaultContractResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = base.GetSerializableMembers(objectType);
        for (var type = objectType; type is not null; type = type.BaseType)
            members.AddRange([.. type.GetFields(Declared).Where(f => IsMarked(f) && !members.Any(f.HasSameMetadataDefinitionAs))]);
        return members;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (IsMarked(member))
            property.Readable = property.Writable = property.HasMemberAttribute = true;

        // Left alone, the library would fill whatever the getter returns, doubling a list that is also saved as a field.
        if (IsComputed(member))
            property.ShouldDeserialize = _ => false;
        return property;
    }

    protected static bool IsComputed(MemberInfo member) =>
        member is PropertyInfo { CanWrite: false, DeclaringType: { } owner }
        && owner.GetField($"<{member.Name}>k__BackingField", Declared) is null;

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute));
}
