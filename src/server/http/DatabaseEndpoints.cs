/*
 * Maps HTTP requests for a branch, a record or one attribute to calls on the record store. The
 * route's branch and key become a Branch or a RecordId first; writes also need the caller's
 * installation key, which reads do not ask for. PUT and DELETE meet in Write, DELETE as a write of
 * null, while PATCH goes straight to UpdateAsync. Refusals are thrown, and Exchange.AnswerFailures
 * turns them into answers.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumadine.Server;

/// <summary>Reads, queries and writes of the JSON database. A write answers with the record as it now is.</summary>
internal sealed class DatabaseEndpoints(RecordStore records)
{
    private const int MaxBodyBytes = 4096;

    public void Map(IEndpointRouteBuilder routes)
    {
        const string Branch = Protocol.Database + "/{branch}";
        routes.MapGet(Branch, Query);
        routes.MapGet(Branch + "/{key}/{attribute?}", Read);
        routes.MapPut(Branch + "/{key}/{attribute?}", Set);
        routes.MapDelete(Branch + "/{key}/{attribute?}", Remove);
        routes.MapPatch(Branch + "/{key}", Update);
    }

    private static Branch BranchOf(HttpContext context) => Branch.Named(context.Route("branch")!);

    private static RecordId RecordOf(HttpContext context) => new(BranchOf(context), context.Route("key")!);

    private static Dictionary<string, JsonElement> AttributesIn(JsonElement body) =>
        body.ValueKind == JsonValueKind.Object
            ? body.EnumerateObject().ToDictionary(member => member.Name, member => member.Value)
            : throw RefusedException.Invalid("A record is a JSON object.");

    private Task Query(HttpContext context) =>
        context.Answer(records.Query(RecordQuery.Parse(BranchOf(context), context.Request.Query)), Exchange.JsonType);

    private Task Read(HttpContext context)
    {
        var id = RecordOf(context);
        JsonNode? found = records.Read(id);
        // A null record stays null through the conditional index, so the answer is written from
        // null and not refused.
        if (context.Route("attribute") is { } attribute)
        {
            string name = id.Branch.FieldNamed(attribute).Name;
            found = found?[name];
        }
        return context.AnswerJson(found);
    }

    private async Task Set(HttpContext context) =>
        await Write(context, await context.ReadJson<JsonElement>(MaxBodyBytes));

    private Task Remove(HttpContext context) => Write(context, JsonElement.Parse("null"));

    private async Task Write(HttpContext context, JsonElement value)
    {
        var id = RecordOf(context);
        string caller = context.Installation();
        // With an attribute in the route, that one alone is passed as a change, so a DELETE passes
        // null for it. Without one, null becomes an empty set of attributes, and any other value
        // must be an object: a body of 7 is refused.
        var write = context.Route("attribute") is { } attribute
            ? records.UpdateAsync(id, new() { [attribute] = value }, caller)
            : records.SetAsync(id, value.ValueKind == JsonValueKind.Null ? [] : AttributesIn(value), caller);
        await context.AnswerJson(await write);
    }

    private async Task Update(HttpContext context)
    {
        // Unlike a PUT, a PATCH whose body is null is refused, since AttributesIn takes only
        // objects.
        var changes = AttributesIn(await context.ReadJson<JsonElement>(MaxBodyBytes));
        await context.AnswerJson(await records.UpdateAsync(RecordOf(context), changes, context.Installation()));
    }
}
