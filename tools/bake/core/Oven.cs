/*
 * Bakes only what has changed, checking at two levels. Bake first compares a stamp of the source
 * files' paths and write times, and stops when the packs exist and it matches. Otherwise each
 * baker plans its jobs, and a job's cache file is named by a hash of its baker, code, source and
 * input, so an existing file means that the job need not run. The missing ones run in parallel,
 * and WritePacks then rebuilds both archives from the cache files of all jobs.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Lumadine.Bake;

/// <summary>Runs the jobs whose input changed, keeps every result in a cache, and packs them.</summary>
public sealed class Oven(ContentFolder content, IReadOnlyList<IBaker> bakers)
{
    private readonly string output = Path.Combine(content.Checkout, "artifacts", "content");
    private readonly string code = Path.Combine(content.Checkout, "tools", "bake");
    private readonly string records = Path.Combine(content.Checkout, "src", "records");

    private string Cache => Path.Combine(output, "cache");

    /// <summary>Brings the packs up to date and answers how many jobs had to run.</summary>
    public int Bake()
    {
        string stampFile = Path.Combine(output, "stamp");
        string stamp = SourceStamp();
        bool packed = Enum.GetValues<Pack>().All(pack => File.Exists(PackFile(pack)));
        if (packed && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
        {
            return 0;
        }

        Directory.CreateDirectory(Cache);
        // Removed before any work and written again only at the end, so a bake that fails halfway
        // is not taken for up to date next time.
        File.Delete(stampFile);
        var jobs = bakers.AsParallel().AsOrdered().SelectMany(Plan).ToList();
        // Jobs with the same hash share one cache file, so only one of them runs and no two
        // threads write it at once.
        var stale = jobs.Where(planned => !File.Exists(planned.Result)).DistinctBy(planned => planned.Result).ToList();
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(stale, loadBalance: true), Run);

        WritePacks(jobs);
        // These come from earlier code or input, so undoing a change bakes its jobs again.
        foreach (string unused in Directory.GetFiles(Cache).Except(jobs.Select(planned => planned.Result)))
        {
            File.Delete(unused);
        }
        File.WriteAllText(stampFile, stamp);
        Console.WriteLine($"Baked {stale.Count} of {jobs.Count} jobs.");
        return stale.Count;
    }

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static void Run(PlannedJob planned)
    {
        var files = BrokenSourceException.Blame(planned.Job.Source, () => planned.Job.Run().ToList());
        using var result = new MemoryStream();
        using (var writer = new BinaryWriter(result, Encoding.UTF8, leaveOpen: true))
        {
            foreach (var file in files)
            {
                writer.Write((int)file.Pack);
                writer.Write(file.Path);
                writer.Write(file.Bytes.Length);
                writer.Write(file.Bytes);
            }
        }
        // The stream's buffer can be longer than what was written, hence the cut at Length.
        WholeFile.Write(planned.Result, result.GetBuffer().AsSpan(0, (int)result.Length));
    }

    private static IEnumerable<BakedFile> ReadResult(string result)
    {
        using var reader = new BinaryReader(File.OpenRead(result));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            // Arguments are evaluated from left to right, which must match the order that Run
            // writes: pack, path, length, bytes.
            yield return new((Pack)reader.ReadInt32(), reader.ReadString(), reader.ReadBytes(reader.ReadInt32()));
        }
    }

    private string PackFile(Pack pack) => Path.Combine(output, pack.ToString().ToLowerInvariant() + ".zip");

    /// <summary>
    /// Looks at write times and not at contents, so merely touching a file causes a new plan, but
    /// jobs with an unchanged hash still come from the cache.
    /// </summary>
    private string SourceStamp() => Hash(string.Join(
        '\n',
        new[] { content.PathOf(""), code, records }
            .SelectMany(folder => ContentFolder.FilesBelow(folder, "*"))
            .Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}")));

    private IEnumerable<PlannedJob> Plan(IBaker baker)
    {
        string codeHash = Hash(string.Concat(baker.CodeFolders
            .SelectMany(folder => ContentFolder.FilesBelow(Path.Combine(code, folder), "*.cs"))
            .Select(File.ReadAllText)));
        foreach (var job in baker.Jobs(content))
        {
            string source = Path.GetRelativePath(content.Checkout, job.Source);
            yield return new(job, Path.Combine(Cache, Hash($"{baker} {codeHash} {source} {job.Input}")));
        }
    }

    private void WritePacks(List<PlannedJob> jobs)
    {
        using var packaged = new ZipArchive(File.Create(PackFile(Pack.Packaged)), ZipArchiveMode.Create);
        using var store = new ZipArchive(File.Create(PackFile(Pack.Store)), ZipArchiveMode.Create);
        var makers = new Dictionary<(Pack, string), string>();
        foreach (var (job, result) in jobs)
        {
            foreach (var file in ReadResult(result))
            {
                // A path must be unique within its pack; the same path in the other pack is no
                // clash.
                if (!makers.TryAdd((file.Pack, file.Path), job.Source))
                {
                    string other = makers[(file.Pack, file.Path)];
                    throw new BrokenSourceException(job.Source, $"\"{file.Path}\" is also made by {other}.");
                }
                var pack = file.Pack == Pack.Store ? store : packaged;
                using var entry = pack.CreateEntry(file.Path, CompressionLevel.NoCompression).Open();
                entry.Write(file.Bytes);
            }
        }
    }

    private sealed record PlannedJob(BakeJob Job, string Result);
}
