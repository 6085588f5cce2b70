namespace Lumadine.Server;

/// <summary>A checked query. Its SQL holds only names from <see cref="Branch"/>; what was sent is bound.</summary>
internal sealed record RecordQuery(Branch Branch, Field Order, object From, object To, int Limit, bool FromEnd)
{
    private const int MaxLimit = 1000;
    private static readonly string[] Terms = ["order", "from", "to", "first", "last"];

    // SQLite orders numbers before texts and texts before blobs, so these two leave a range of either kind open.
    private static readonly object Lowest = long.MinValue;
    private static readonly object Highest = new byte[1];

    /// <summary>INDEXED BY turns a query that would read the whole table into an error.</summary>
    public string Sql
    {
        get
        {
            string direction = FromEnd ? "DESC" : "ASC";
            return $"""
                SELECT key, body FROM {Branch.Name} INDEXED BY {Branch.Name}_{Order.Name}
                WHERE {Order.Sql} IS NOT NULL AND {Order.Sql} BETWEEN ?1 AND ?2
                ORDER BY {Order.Sql} {direction}, key {direction} LIMIT ?3
                """;
        }
    }

    public static RecordQuery Parse(Branch branch, IQueryCollection terms)
    {
        if (terms.Keys.Except(Terms).FirstOrDefault() is { } unknown)
        {
            throw RefusedException.Invalid($"A query has no term \"{unknown}\".");
        }

        var order = branch.Fields.FirstOrDefault(field => field.IsIndexed && field.Name == terms["order"])
            ?? throw RefusedException.Invalid("A query must be ordered by an indexed attribute.");
        bool fromEnd = terms.ContainsKey("last");
        if (fromEnd == terms.ContainsKey("first")
            || !int.TryParse(terms[fromEnd ? "last" : "first"], out int limit) || limit is < 1 or > MaxLimit)
        {
            throw RefusedException.Invalid($"A query keeps either the first or the last 1 to {MaxLimit} records.");
        }
        object from = Bound(order, terms["from"]) ?? Lowest;
        object to = Bound(order, terms["to"]) ?? Highest;
        return new(branch, order, from, to, limit, fromEnd);
    }

    private static object? Bound(Field order, string? text)
    {
        if (text is null || !order.IsNumber)
        {
            return text;
        }
        return long.TryParse(text, out long number)
            ? number
            : throw RefusedException.Invalid($"The bounds of \"{order.Name}\" are whole numbers.");
    }
}
