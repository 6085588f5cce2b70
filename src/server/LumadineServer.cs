using Lumadine.Records;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lumadine.Server;

/// <summary>The running backend: one SQLite file and a folder of files, served over HTTP.</summary>
public sealed class LumadineServer : IAsyncDisposable, IDisposable
{
    public const string DatabaseFile = "lumadine.db";

    private readonly WebApplication app;
    private readonly SqlStore sql;
    private readonly ContentStore content;
    private readonly Journal journal;
    private readonly RecordStore records;

    private LumadineServer(string dataFolder, ServerOptions options)
    {
        Directory.CreateDirectory(dataFolder);
        string files = Path.Combine(dataFolder, "files");
        WholeFile.RemoveLeftovers(files);
        sql = new SqlStore(Path.Combine(dataFolder, DatabaseFile), RecordStore.Tables + Journal.Tables);
        content = new ContentStore(options.StoreFile);
        journal = new Journal(sql, options.JournalLength);
        records = new RecordStore(sql, options.Clock);

        app = CreateApp(options.Urls);
        app.Use(Exchange.AnswerFailures);
        app.Use((context, next) =>
        {
            // Every answer says the server's time, by which a game whose own clock is off reads the boards.
            context.Response.Headers.Date = options.Clock.GetUtcNow().ToString("R");
            return next(context);
        });
        new DatabaseEndpoints(records).Map(app);
        new FileEndpoints(records, files).Map(app);
        new JournalEndpoints(journal, records).Map(app);
        new DownloadEndpoints(content, dataFolder).Map(app);
        app.MapFallback("{**path}", _ => throw RefusedException.NotFound("There is no such operation."));
    }

    public Uri Address { get; private set; } = null!;

    /// <summary>Returns at once: all the work of starting is done on a worker thread.</summary>
    public static Task<LumadineServer> StartAsync(string dataFolder, ServerOptions? options = null) =>
        Task.Run(async () =>
        {
            var server = new LumadineServer(Path.GetFullPath(dataFolder), options ?? new());
            try
            {
                await server.app.StartAsync();
                server.Address = new Uri(server.app.Urls.First());
                return server;
            }
            catch
            {
                await server.DisposeAsync();
                throw;
            }
        });

    /// <summary>The address of a server that is still starting, in the form that a client takes.</summary>
    public static async Task<Uri> AddressOf(Task<LumadineServer> starting) =>
        (await starting.ConfigureAwait(false)).Address;

    /// <summary>The kept events of an analytics service, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> EventsOf(string service) => journal.Read<AnalyticsEvent>(service);

    /// <summary>The kept notifications for a player, oldest first.</summary>
    public IReadOnlyList<LikeNotification> NotificationsFor(string userId) =>
        [.. journal.Read<LikeNotification>(LikeNotification.Function).Where(sent => sent.UserID == userId)];

    /// <summary>Fills the gallery in one step with pictures that no installation owns.</summary>
    public Task ImportAsync(IEnumerable<PictureRecord> pictures) => records.ImportAsync(pictures);

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
        sql.Dispose();
        content.Dispose();
    }));

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static WebApplication CreateApp(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
