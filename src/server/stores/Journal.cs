/*
 * Stores each entry as JSON in one table, numbered upwards within its topic. Appending also trims
 * the topic, and reading returns what is left, oldest first.
 */
using System.Text.Json;

namespace Lumadine.Server;

/// <summary>Lists that only grow at the end, by topic. Each keeps its newest entries.</summary>
internal sealed class Journal(SqlStore sql, int length)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS Journal (
            topic TEXT NOT NULL, number INTEGER NOT NULL, body TEXT NOT NULL, PRIMARY KEY (topic, number)
        ) WITHOUT ROWID;
        """;

    public Task AppendAsync<T>(string topic, IReadOnlyList<T> entries) => sql.WriteAsync(session =>
    {
        // An empty topic gives 0, so its first entry becomes number 1.
        long last = session.Query(
            "SELECT ifnull(max(number), 0) FROM Journal WHERE topic = ?1", row => row.GetInt64(0), topic)[0];
        foreach (var entry in entries)
        {
            string body = JsonSerializer.Serialize(entry, Protocol.Json);
            session.Execute("INSERT INTO Journal VALUES (?1, ?2, ?3)", topic, ++last, body);
        }
        // With a length of 100 and a last number of 130, entries up to 30 go and 31 to 130 stay; a
        // shorter list loses nothing.
        session.Execute("DELETE FROM Journal WHERE topic = ?1 AND number <= ?2", topic, last - length);
        return last;
    });

    public List<T> Read<T>(string topic) => sql.Read(session => session.Query(
        "SELECT body FROM Journal WHERE topic = ?1 ORDER BY number",
        row => JsonSerializer.Deserialize<T>(row.GetString(0), Protocol.Json)!,
        topic));
}
