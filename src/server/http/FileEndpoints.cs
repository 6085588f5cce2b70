using Lumadine.Records;

namespace Lumadine.Server;

/// <summary>File storage. Anyone may read a file; only the owner of its picture or user id may write it.</summary>
internal sealed class FileEndpoints(RecordStore records, string folder)
{
    private const int MaxFileBytes = 4 << 20;

    public void Map(IEndpointRouteBuilder routes)
    {
        const string Pattern = Protocol.Files + "/{**path}";
        routes.MapMethods(Pattern, [HttpMethods.Get, HttpMethods.Head], Get);
        routes.MapPut(Pattern, Put);
        routes.MapDelete(Pattern, Delete);
    }

    /// <summary>Only the few paths that an id can have are accepted, so none can leave the folder.</summary>
    private (RecordId Owner, string File) Locate(HttpContext context)
    {
        string path = context.Route("path") ?? "";
        string key = path.Split('/').ElementAtOrDefault(1) ?? "";
        string[] pictureFiles =
        [
            StoragePaths.Thumbnail(key),
            StoragePaths.LargePicture(key),
            StoragePaths.Character(key),
            StoragePaths.Thumbnail(key, StoragePaths.LegacyPictureFolder),
            StoragePaths.LargePicture(key, StoragePaths.LegacyPictureFolder),
        ];
        var branch = pictureFiles.Contains(path) ? Branch.Images
            : path == StoragePaths.Avatar(key) ? Branch.Users
            : throw RefusedException.Invalid("That is not the path of a picture's file or an avatar.");
        return (new RecordId(branch, key), Path.Combine(folder, path));
    }

    private async Task Get(HttpContext context)
    {
        string file = Locate(context).File;
        if (!await context.TryAnswerFile(file, Path.GetExtension(file) == ".jpg" ? "image/jpeg" : "text/plain"))
        {
            throw RefusedException.NotFound("There is no such file.");
        }
    }

    /// <summary>The body goes straight to its file, so that many large uploads at once hold little memory.</summary>
    private async Task Put(HttpContext context)
    {
        var (owner, file) = Locate(context);
        string caller = context.Installation();
        records.RequireWritable(owner, caller);
        using var partial = new PartialFile(file);
        await context.CopyBody(partial.Stream, MaxFileBytes);
        await records.ClaimAsync(owner, caller);
        partial.Place();
    }

    private async Task Delete(HttpContext context)
    {
        var (owner, file) = Locate(context);
        string caller = context.Installation();
        if (File.Exists(file))
        {
            await records.ClaimAsync(owner, caller);
            File.Delete(file);
        }
    }
}
