using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zuzori;

/// <summary>
/// Chooses a document's members: public ones, those marked <see cref="JsonPropertyAttribute"/>, and
/// <see cref="SerializedAttribute"/> ones. A computed property is written but never read.
/// </summary>
internal class DocumentContract : DefaultContractResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Looks through the types and all that they hold ahead of their first use, which is slow. Any thread may.</summary>
    public void Study(IEnumerable<Type> types)
    {
        var (open, seen) = (new Queue<Type?>(types), new HashSet<Type>());
        while (open.TryDequeue(out var type))
        {
            if (type is null || !seen.Add(type))
                continue;

            IEnumerable<Type?> held = ResolveContract(type) switch
            {
                JsonObjectContract record =>
                    record.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType),
                JsonArrayContract list => [list.CollectionItemType],
                JsonDictionaryContract table => [table.DictionaryValueType],
                _ => [],
            };
            foreach (var next in held)
                open.Enqueue(next);
        }
    }

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = base.GetSerializableMembers(objectType);
        for (var type = objectType; type is not null; type = type.BaseType)
        {
            foreach (var marked in type.GetMembers(Declared).Where(IsMarked))
            {
                if (!members.Exists(marked.HasSameMetadataDefinitionAs))
                    members.Add(marked);
            }
        }

        // An asset's name and state are the engine's bookkeeping, not part of its data.
        members.RemoveAll(member => member.DeclaringType == typeof(Asset));
        return members;
    }

    // The library would compile a method for every type that it makes and every member that it reads or writes, which costs
    // more at start-up than going through reflection ever does.
    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract.DefaultCreator is not null)
            contract.DefaultCreator = () => Activator.CreateInstance(contract.CreatedType, nonPublic: true)!;
        return contract;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.ValueProvider = new ReflectionValueProvider(member);
        if (IsMarked(member))
        {
            property.Readable = property.HasMemberAttribute = true;
            property.Writable = member is not PropertyInfo { CanWrite: false };
        }

        // Left alone, the library would fill whatever the getter returns, doubling a list that is also saved as a field.
        if (IsComputed(member))
            property.ShouldDeserialize = _ => false;
        return property;
    }

    protected static bool IsComputed(MemberInfo member) =>
        member is PropertyInfo { CanWrite: false, DeclaringType: { } owner }
        && owner.GetField($"<{member.Name}>k__BackingField", Declared) is null;

    protected static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute));
}
