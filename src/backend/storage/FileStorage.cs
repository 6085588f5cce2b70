namespace Lumadine.Backend;

/// <summary>The stored files of pictures and avatars, named by a path from <see cref="StoragePaths"/>.</summary>
public sealed class FileStorage
{
    private readonly Connection connection;

    internal FileStorage(Connection connection, string address)
    {
        this.connection = connection;
        Address = address;
    }

    /// <summary>A path names the same file with or without this address before it.</summary>
    public string Address { get; }

    public Task PutAsync(string path, byte[] bytes) =>
        connection.Call(cancel => connection.SendAsync(HttpMethod.Put, Route(path), bytes, cancel));

    public Task DeleteAsync(string path) =>
        connection.Call(cancel => connection.SendAsync(HttpMethod.Delete, Route(path), null, cancel));

    /// <summary>The web address of a stored file. Fails when there is no such file.</summary>
    public Task<string> GetDownloadAddressAsync(string path) => connection.Call(async cancel =>
    {
        await connection.SendAsync(HttpMethod.Head, Route(path), null, cancel);
        return (await connection.ResolveAsync(Route(path), cancel)).AbsoluteUri;
    });

    /// <summary>A plain HTTP GET. An empty address fails like any other that leads nowhere.</summary>
    public Task<byte[]> DownloadAsync(string address) =>
        connection.Call(cancel => connection.GetAsync(address, cancel));

    private string Route(string path) => Connection.Route(
        Protocol.Files,
        path.StartsWith(Address, StringComparison.Ordinal) ? path[Address.Length..].TrimStart('/') : path);
}
