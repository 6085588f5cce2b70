/*
 * Runs SQL text on one SQLite connection and keeps the command for each distinct text, so a
 * repeated statement need not be built again. Execute and Query both go through Bind, which hands
 * out the one command for a text with fresh parameters. That shared command is why a session
 * serves one thread at a time.
 */
using Microsoft.Data.Sqlite;

namespace Lumadine.Server;

/// <summary>One connection with its prepared statements, for one thread at a time. Values bind to ?1, ?2...</summary>
internal sealed class SqlSession : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public SqlSession(string file)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
    }

    public void Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>
    /// The read callback must not run the same SQL on this session, since it would get the very
    /// command whose reader is still open.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    }

    /// <summary>
    /// SQLite itself is asked, because some errors make it end a transaction on its own.
    /// </summary>
    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    public void Dispose() => connection.Dispose();

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = prepared[sql] = new SqliteCommand(sql, connection);
        }

        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        }
        return command;
    }
}
