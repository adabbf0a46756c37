using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zuzori;

/// <summary>
/// Reads hand-written files strictly: an unknown or repeated key, or a value that its enumeration lacks, is an
/// <see cref="InvalidDataException"/> naming the file and the path. Comments and enumeration names are welcome,
/// and a list in the file replaces the default one.
/// </summary>
internal static class ContentJson
{
    private static readonly StrictContract Contract = new();

    public static T ReadFile<T>(string path) => Read<T>(File.ReadAllText(path), path);

    public static T Read<T>(string json, string fileName) => Strictly(json, fileName, (serializer, reader) =>
        serializer.Deserialize<T>(reader) ?? throw reader.Error("The file holds no value."));

    /// <summary>Reads over an existing object; what the file leaves out keeps its value.</summary>
    public static void Populate(string json, string fileName, object target) => Strictly(json, fileName, (serializer, reader) =>
    {
        serializer.Populate(reader, target);
        return target;
    });

    /// <inheritdoc cref="DocumentContract.Study"/>
    public static void Study(params IEnumerable<Type> types) => Contract.Study(types);

    private static T Strictly<T>(string json, string fileName, Func<JsonSerializer, JsonReader, T> read)
    {
        var serializer = DocumentJson.CreateSerializer(dropsUnknownNames: false);
        serializer.ContractResolver = Contract;
        serializer.MissingMemberHandling = MissingMemberHandling.Error;
        try
        {
            // Going through tokens is what finds repeated keys and drops comments; they keep their line numbers.
            using var text = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            text.Next();
            var root =
                JToken.Load(text, new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
            text.ReadToEnd();
            return read(serializer, root.CreateReader());
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{fileName}: {error.Message}", error);
        }
    }

    private sealed class StrictContract : DocumentContract
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            base.GetSerializableMembers(objectType).FindAll(member => !IsComputed(member) && !IsIgnored(member));

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Ignored = false;
            if (member.IsDefined(typeof(RequiredMemberAttribute)))
                property.Required = Required.Always;
            if (property.Writable && typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            return property;
        }

        /// <summary>Most members are set a few times only, which would never repay compiling a setter.</summary>
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

        /// <summary>A member with both marks is for designers alone: content sets it, documents never do.</summary>
        private static bool IsIgnored(MemberInfo member) => member.IsDefined(typeof(JsonIgnoreAttribute)) && !IsMarked(member);
    }
}
