/*
 * Lays remote JSON over an existing value by recursion: ReadJson loads the whole token, and Join
 * chooses by the shapes of the remote and local values together.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>Merges an object in place, and a list element by element.</summary>
internal sealed class JoinMergeJsonConverter : MergeJsonConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        Join(reader.Path, JToken.Load(reader), objectType, existingValue, serializer);

    private static object? Join(string path, JToken remote, Type type, object? local, JsonSerializer serializer)
    {
        switch (remote, local)
        {
            // Members that the remote object leaves out keep their local values, since the same
            // instance is filled.
            case (JObject, not null):
                serializer.Populate(remote.CreateReader(), local);
                return local;

            case (JArray items, IList list):
                // Checked before the first write, so a list of the wrong length is left untouched.
                if (items.Count != list.Count)
                {
                    throw new JsonSerializationException(
                        $"Number of items in remote array '{path}' is not equal to capacity of local array.");
                }

                // The result is stored back because a plain value or a null element comes back as
                // a new object.
                for (var i = 0; i < list.Count; i++)
                    list[i] = Join($"{path}[{i}]", items[i], ElementTypeOf(type), list[i], serializer);
                return list;

            default:
                return remote.ToObject(type, serializer);
        }
    }

    /// <summary>
    /// Both int[] and List&lt;int&gt; give int; a type with two generic arguments throws.
    /// </summary>
    private static Type ElementTypeOf(Type type) =>
        type.GetElementType()
        ?? (type.GenericTypeArguments is [var only] ? only : throw new NotSupportedException($"Type {type} is not supported."));
}
