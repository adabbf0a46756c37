/*
 * Adds tolerance for nulls, numbers out of range and unknown enumeration keys to the contracts
 * that Newtonsoft.Json reads documents by. The work happens while a contract is built:
 * CreateProperty sets null handling and range readers, CreateObjectContract adds callbacks that
 * clean collections after reading, and CreateDictionaryContract gives enumeration-keyed maps a
 * ConvertedKeysReader. What may be null comes from the nullable annotations, looked up through one
 * shared context under a lock.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zuzori;

/// <summary>
/// Reads documents that other versions wrote. A null where the code declares none would only fail later, in play: such a
/// member keeps its default, and such an entry of a collection is dropped.
/// </summary>
internal sealed class TolerantContract : DocumentContract
{
    private readonly NullabilityInfoContext _annotations = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // A null in the document is then passed over and the member keeps its default; the same
        // setting leaves a null out when writing. A setting made on the member itself wins.
        if (ForbidsNull(NullabilityOf(member)))
            property.NullValueHandling ??= NullValueHandling.Ignore;

        if (member.GetCustomAttribute<InRangeAttribute>() is { } range)
            Bound(property, new BoundedNumberReader(range));
        return property;
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        foreach (var member in GetSerializableMembers(objectType))
        {
            // The last type argument is the entry of a list or the value of a dictionary.
            // List<string> is cleaned, while List<string?> and List<int> are not; an array has no
            // type arguments and is passed by.
            if (IsComputed(member) || NullabilityOf(member)?.GenericTypeArguments is not [.., var entry] || !ForbidsNull(entry))
                continue;

            // Matched by the name in code, since the name in the document may differ.
            var property = contract.Properties.FirstOrDefault(candidate => candidate.UnderlyingName == member.Name);
            if (property is { Ignored: false, Readable: true, ValueProvider: { } collection })
                contract.OnDeserializedCallbacks.Add((owner, _) => DropNulls(collection.GetValue(owner)));
        }

        return contract;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        if (contract.DictionaryKeyType is { IsEnum: true } key)
            contract.Converter ??= new ConvertedKeysReader(key, contract.DictionaryValueType!);

        return contract;
    }

    /// <summary>A number is read through the reader; a collection's numbers, or a dictionary's values, each are.</summary>
    private void Bound(JsonProperty property, BoundedNumberReader reader)
    {
        var type = property.PropertyType!;
        // Null here means that the member is itself a number; otherwise its contract tells what
        // the collection holds.
        var contract = BoundedNumberReader.CanBound(type) ? null : ResolveContract(type);
        var item = contract switch
        {
            JsonArrayContract list => list.CollectionItemType,
            JsonDictionaryContract map => map.DictionaryValueType,
            _ => null,
        };
        // A map with enumeration keys needs the range reader passed into ConvertedKeysReader,
        // which reads the values itself and would not consult an ItemConverter. Marking a member
        // without numbers, such as a string, throws while the contract is built, before its data
        // is read.
        if (contract is null)
            property.Converter = reader;
        else if (item is null || !BoundedNumberReader.CanBound(item))
            throw new InvalidOperationException($"{property.DeclaringType?.Name}.{property.UnderlyingName} holds no numbers.");
        else if (contract is JsonDictionaryContract { DictionaryKeyType: { IsEnum: true } key })
            property.Converter = new ConvertedKeysReader(key, item, reader);
        else
            property.ItemConverter = reader;
    }

    /// <summary>
    /// A property without a setter has an unknown write state, so its read state decides. Code
    /// without annotations is unknown in both and counts as allowing null.
    /// </summary>
    private static bool ForbidsNull(NullabilityInfo? info) =>
        info is { Type.IsValueType: false }
        && (info.WriteState == NullabilityState.Unknown ? info.ReadState : info.WriteState) == NullabilityState.NotNull;

    private static void DropNulls(object? collection)
    {
        switch (collection)
        {
            case IDictionary map:
                // The keys are listed first, because removing entries changes the map being looked
                // through.
                foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
                    map.Remove(key);
                break;
            // Arrays are lists of fixed size and cannot drop an entry, so they are left as they
            // are.
            case IList { IsFixedSize: false } list:
                while (list.Contains(null))
                    list.Remove(null);
                break;
            case ISet<string?> set:
                set.Remove(null);
                break;
        }
    }

    private NullabilityInfo? NullabilityOf(MemberInfo member)
    {
        // NullabilityInfoContext caches what it finds and is not safe for concurrent use, while
        // contracts may be built on any thread.
        lock (_annotations)
        {
            return member switch
            {
                FieldInfo field => _annotations.Create(field),
                PropertyInfo property => _annotations.Create(property),
                _ => null,
            };
        }
    }

    /// <summary>
    /// The library parses enumeration keys itself, would miss the other spellings a converter knows, and would give up the
    /// whole document for one key that this version lacks. Such a key, or such a value, costs only its entry.
    /// </summary>
    private sealed class ConvertedKeysReader(Type keyType, Type valueType, JsonConverter? values = null) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => true;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
                return null;

            if (reader.TokenType != JsonToken.StartObject)
                throw reader.Error("Expected an object.");

            // A map that the member already holds is filled in place, so its entries that the
            // document does not name survive.
            existingValue ??= Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType));
            var map = (IDictionary)existingValue!;
            for (reader.Next(); reader.TokenType != JsonToken.EndObject; reader.Next())
            {
                // The path is taken while the reader stands on the key, so that a warning names
                // this entry even after the reader has moved on.
                var path = reader.Path;
                var key = ReadKey(reader.Value, serializer, path);
                reader.Next();
                if (key is null)
                {
                    // The reader already stands on the value; Skip passes over its children, so
                    // that the loop goes on at the next key.
                    reader.Skip();
                    continue;
                }

                try
                {
                    map[key] = values is null
                        ? serializer.Deserialize(reader, valueType)
                        : values.ReadJson(reader, valueType, null, serializer);
                }
                catch (UnknownNameException error)
                {
                    DocumentJson.WarnDropped(path, error);
                    reader.Skip();
                }
            }

            return map;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        private object? ReadKey(object? text, JsonSerializer serializer, string path)
        {
            try
            {
                // Going through the serializer applies its converters to the key, so
                // KnownEnumConverter accepts "1" as well as the name of the member with that
                // number.
                return new JValue(text).ToObject(keyType, serializer)!;
            }
            catch (UnknownNameException error)
            {
                DocumentJson.WarnDropped(path, error);
                return null;
            }
        }
    }
}
