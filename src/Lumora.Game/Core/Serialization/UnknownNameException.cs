using Newtonsoft.Json;

namespace Zuzori;

/// <summary>
/// A document names a member of an enumeration that this version does not know, as a newer version may. A document
/// read by <see cref="DocumentJson"/> drops only the entry or member that holds it.
/// </summary>
internal sealed class UnknownNameException(string message) : JsonSerializationException(message);
