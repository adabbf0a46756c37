/*
 * Lists, reads, writes and deletes storage objects over the service's connection. Before a request
 * goes out, RequireUserId checks that an account is loaded; then Connection.ExecuteAsync supplies
 * the client, session and token to the lambda that makes the call. Methods for a single read or
 * delete wrap those for several, and the typed ones add a conversion through DocumentJson.
 */
using Nakama;

namespace DadidTools;

// The signed-in user's storage objects. The server finds private objects only when a request names their owner.
internal sealed partial class NakamaService
{
    private const int OwnerOnly = 1;

    public async Task<IApiStorageObjectList> ListStorageObjectsAsync(
        string collection, int limit, string? cursor, CancellationToken cancellation = default) =>
        await ListUsersStorageObjectsAsync(RequireUserId(), collection, limit, cursor, cancellation);

    public async Task<IApiStorageObjectList> ListUsersStorageObjectsAsync(
        string userId, string collection, int limit, string? cursor, CancellationToken cancellation = default)
    {
        // Only the check matters here, not the id it returns: userId may name another user, but an
        // account must be loaded to ask.
        RequireUserId();
        return await Connection.ExecuteAsync(
            (client, session, token) =>
                client.ListUsersStorageObjectsAsync(session, collection, userId, limit, cursor, canceller: token),
            cancellation);
    }

    public async Task<IApiStorageObject?> ReadStorageObjectAsync(
        string collection, string key, CancellationToken cancellation = default) =>
        (await ReadStorageObjectsAsync(collection, [key], cancellation)).FirstOrDefault();

    /// <summary>
    /// A missing object and one with an empty value both end in StorageObjectNotFoundException.
    /// </summary>
    public async Task<T?> ReadStorageObjectAsync<T>(string collection, string key, CancellationToken cancellation = default) =>
        await ReadStorageObjectAsync(collection, key, cancellation) is { Value: { Length: > 0 } json }
            ? DocumentJson.Deserialize<T>(json)
            : throw new StorageObjectNotFoundException(collection, key);

    /// <summary>
    /// The default replaces only a missing object or an empty value. Text that is present goes to
    /// DocumentJson, and what that returns or throws reaches the caller.
    /// </summary>
    public async Task<T?> ReadStorageObjectAsync<T>(
        string collection, string key, T? defaultValue, CancellationToken cancellation) =>
        await ReadStorageObjectAsync(collection, key, cancellation) is { Value: { Length: > 0 } json }
            ? DocumentJson.Deserialize<T>(json)
            : defaultValue;

    /// <summary>Missing objects are left out, and the rest come in any order.</summary>
    public async Task<IReadOnlyList<IApiStorageObject>> ReadStorageObjectsAsync(
        string collection, IEnumerable<string> keys, CancellationToken cancellation = default)
    {
        // The keys are enumerated here, before the request, so a caller that changes its
        // collection while waiting does not change what is asked for.
        var ids = GetIds(collection, keys);
        var answer = await Connection.ExecuteAsync(
            (client, session, token) => client.ReadStorageObjectsAsync(session, [.. ids], canceller: token), cancellation);
        return [.. answer.Objects];
    }

    /// <summary>
    /// The value must be a JSON object. The server keeps its content, but not its spacing or the order of its keys.
    /// Answers the server's acknowledgement, which holds the version and the server's times.
    /// </summary>
    public async Task<IApiStorageObjectAck?> WriteStorageObjectAsync(
        string collection, string key, string value, CancellationToken cancellation = default)
    {
        // The request names no owner, since the server takes it from the session. The check makes
        // a write without a loaded account fail before anything is sent.
        RequireUserId();
        // No version is set, so the write replaces whatever is stored under the key without
        // comparing versions.
        var stored = new WriteStorageObject
        {
            Collection = collection,
            Key = key,
            Value = value,
            PermissionRead = OwnerOnly,
            PermissionWrite = OwnerOnly,
        };
        var acks = await Connection.ExecuteAsync(
            (client, session, token) => client.WriteStorageObjectsAsync(session, [stored], canceller: token), cancellation);
        return acks.Acks.FirstOrDefault();
    }

    /// <summary>
    /// An argument typed as string picks the overload above and is sent as it is; other types come
    /// here and are serialized first.
    /// </summary>
    public Task<IApiStorageObjectAck?> WriteStorageObjectAsync(
        string collection, string key, object value, CancellationToken cancellation = default) =>
        WriteStorageObjectAsync(collection, key, DocumentJson.Serialize(value), cancellation);

    public Task DeleteStorageObjectAsync(string collection, string key, CancellationToken cancellation = default) =>
        DeleteStorageObjectsAsync(collection, [key], cancellation);

    /// <summary>Deletes all or none: the server refuses when one of them is missing.</summary>
    public async Task DeleteStorageObjectsAsync(
        string collection, IEnumerable<string> keys, CancellationToken cancellation = default)
    {
        var ids = GetIds(collection, keys);
        await Connection.ExecuteAsync(
            (client, session, token) => client.DeleteStorageObjectsAsync(session, ids, canceller: token), cancellation);
    }

    private StorageObjectId[] GetIds(string collection, IEnumerable<string> keys)
    {
        var userId = RequireUserId();
        return [.. keys.Select(key => new StorageObjectId { Collection = collection, Key = key, UserId = userId })];
    }

    /// <summary>
    /// The account arrives after the connection opens and goes when it closes, so "No account." can
    /// occur even while the status is Open. Before RunAsync has finished, the text is "Service not
    /// ready."
    /// </summary>
    private string RequireUserId() =>
        Account?.User.Id ?? throw new InvalidOperationException(IsReady ? "No account." : "Service not ready.");
}
