/*
 * Takes in POSTs that end as journal entries and change no record. Both handlers ask for the
 * caller's installation, read a body of limited size, check it and only then append, so a refused
 * request adds nothing. The service or function name in the route is also the journal's topic.
 */
namespace Lumadine.Server;

/// <summary>What the server only writes down: analytics events and like notifications.</summary>
internal sealed class JournalEndpoints(Journal journal, RecordStore records)
{
    private const int MaxBatchBytes = 512 << 10;
    private const int MaxNotificationBytes = 2048;

    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (string service in new[] { GameAnalytics.Service, AppEvents.Service })
        {
            routes.MapPost($"{Protocol.Events}/{service}", context => AddEvents(context, service));
        }
        routes.MapPost($"{Protocol.Functions}/{LikeNotification.Function}", Notify);
    }

    /// <summary>
    /// A text that is absent passes, because a comparison with a null length is false; a null event
    /// in the array does not.
    /// </summary>
    private static bool IsSound(AnalyticsEvent? logged) => logged is not null
        && !new[] { logged.Name, logged.Session, logged.Screen }.Any(text => text?.Length > Protocol.MaxEventText);

    private async Task AddEvents(HttpContext context, string service)
    {
        context.Installation();
        var batch = await context.ReadJson<AnalyticsEvent[]>(MaxBatchBytes);
        if (batch.Length > Protocol.MaxEventsInBatch || !batch.All(IsSound))
        {
            throw RefusedException.Invalid(
                $"A batch is at most {Protocol.MaxEventsInBatch} events with texts of {Protocol.MaxEventText}.");
        }
        await journal.AppendAsync(service, batch);
    }

    private async Task Notify(HttpContext context)
    {
        context.Installation();
        var like = await context.ReadJson<LikeNotification>(MaxNotificationBytes);
        // RecordId refuses an id that is not 32 lower-case hexadecimal digits with a 400 before
        // anything is looked up; a picture stored under another user id gives the 404.
        if ((string?)records.Read(new(Branch.Images, like.ImageID))?[Schema.UserId] != like.UserID)
        {
            throw RefusedException.NotFound("That player has no such picture.");
        }
        await journal.AppendAsync(LikeNotification.Function, [like]);
        await context.AnswerJson("recorded");
    }
}
