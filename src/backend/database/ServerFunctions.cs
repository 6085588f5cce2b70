using System.Text;

namespace Lumadine.Backend;

/// <summary>Calls functions of the server by name.</summary>
public sealed class ServerFunctions
{
    private readonly Connection connection;

    internal ServerFunctions(Connection connection)
    {
        this.connection = connection;
    }

    /// <summary>Sends the argument (a record or a map) as JSON, and answers with the returned JSON text.</summary>
    public Task<string> CallAsync<T>(string name, T argument) => connection.Call(async cancel =>
    {
        string route = Connection.Route(Protocol.Functions, name);
        byte[] answer = await connection.SendAsync(HttpMethod.Post, route, Protocol.Serialize(argument), cancel);
        return Encoding.UTF8.GetString(answer);
    });
}
