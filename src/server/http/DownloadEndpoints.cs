using System.Text.Json;

namespace Lumadine.Server;

/// <summary>What is the same for every player: items, the promotion catalogue and remote configuration.</summary>
internal sealed class DownloadEndpoints(ContentStore content, string dataFolder)
{
    private const string Binary = "application/octet-stream";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Protocol.Config, context => context.AnswerJson(ReadConfig()));
        routes.MapGet(Protocol.Content, context => context.AnswerJson(content.Index));
        routes.MapGet(Protocol.Content + "/{**key}", context => context.Answer(Item(context.Route("key")!), Binary));
        MapPromotion(routes, Protocol.PromotionVersion, "Promotion/version", "text/plain");
        MapPromotion(routes, Protocol.PromotionArchive, "Promotion/catalogue", "application/zip");
    }

    /// <summary>A file of the same name in the data folder stands in for the store's own.</summary>
    private void MapPromotion(IEndpointRouteBuilder routes, string route, string key, string contentType)
    {
        string file = Path.Combine(dataFolder, Path.GetFileName(route));
        routes.MapGet(route, async context =>
        {
            if (!await context.TryAnswerFile(file, contentType))
            {
                await context.Answer(Item(key), contentType);
            }
        });
    }

    private byte[] Item(string key) => content.Read(key) ?? throw RefusedException.NotFound("There is no such item.");

    /// <summary>Read on every request, so that an edit needs no restart. Values travel as text.</summary>
    private Dictionary<string, string> ReadConfig()
    {
        string file = Path.Combine(dataFolder, "remote-config.json");
        return File.Exists(file)
            ? JsonElement.Parse(File.ReadAllText(file)).EnumerateObject().ToDictionary(
                setting => setting.Name,
                setting => setting.Value.ValueKind == JsonValueKind.String
                    ? setting.Value.GetString()!
                    : setting.Value.GetRawText())
            : [];
    }
}
