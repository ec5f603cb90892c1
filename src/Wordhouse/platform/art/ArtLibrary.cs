using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>
/// The game's pictures: the embedded SVG files under art/, each cut into its background and its groups
/// (see <see cref="ArtFile"/>), rasterised at the scale asked for and cached by file and group.
/// A new scale re-rasterises into the same <see cref="Picture"/>, so nodes holding it keep working.
/// In background mode the new pixels are made on a worker and swapped in by a later <see cref="Get"/>,
/// so a frame never waits for a picture it already shows; call Get every frame, it is cheap.
/// Pictures of files no longer shown stay cached up to <see cref="DefaultUnusedBudgetBytes"/>, the least recently
/// used going first.
/// </summary>
public sealed class ArtLibrary
{
    /// <summary>The bytes of pixels kept for files not shown, so that going back to a view does not rasterise it again.</summary>
    public const long DefaultUnusedBudgetBytes = 16L << 20;

    // Parsing an SVG takes memory in proportion to the file: a few at a time keep the peak low.
    private static readonly int MeasuringThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    // Scales closer than this are one scale: a window resized by a few pixels keeps its pictures.
    private const float SameScale = 0.02f;

    private readonly GameLog log;
    private readonly bool rasteriseInBackground;
    private readonly Func<string, string?> readSource;
    private readonly bool embedded;
    private readonly Dictionary<string, ArtFile> files = new(StringComparer.Ordinal);

    // The embedded files never change, and parsing and measuring them is slow: every library of the process shares
    // one parse of each (its recordings and areas are guarded by the file's own lock).
    private static readonly ConcurrentDictionary<string, Lazy<ArtFile>> EmbeddedFiles = new(StringComparer.Ordinal);
    // Makes the cuts a shown file may need next, and measures the warm-up's files, below the frame's priority.
    private static readonly LowPriorityWorker Worker = new("art worker");
    private readonly Dictionary<(string File, string? Group), Cached> pictures = new();
    private readonly Dictionary<(string File, string? Group), Task<Prefetched>> prefetches = new();
    private readonly ConcurrentQueue<Rendered> rendered = new();
    private readonly List<Task> rendering = new();
    private IReadOnlyList<string>? warmUpWhenIdle;
    private long useClock;

    public ArtLibrary(GameLog log, bool rasteriseInBackground)
        : this(log, rasteriseInBackground, ArtResources.Read)
    {
        embedded = true;
    }

    /// <summary>A library over the given SVG texts instead of the embedded files.</summary>
    internal ArtLibrary(GameLog log, bool rasteriseInBackground, IReadOnlyDictionary<string, string> sources)
        : this(log, rasteriseInBackground, name => sources.GetValueOrDefault(name))
    {
    }

    private ArtLibrary(GameLog log, bool rasteriseInBackground, Func<string, string?> readSource)
    {
        this.log = log;
        this.rasteriseInBackground = rasteriseInBackground;
        this.readSource = readSource;
    }

    /// <summary>The bytes of pixels of files not shown that stay cached.</summary>
    internal long UnusedBudgetBytes { get; init; } = DefaultUnusedBudgetBytes;

    /// <summary>Every embedded "art/*.svg", in ordinal order.</summary>
    public static IReadOnlyList<string> Files { get; } = ArtResources.Names
        .Where(n => n.StartsWith("art/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .ToArray();

    /// <summary>The bytes of pixels held by the cached pictures (or by the host's textures of them).</summary>
    public long CachedBytes => pictures.Values.Sum(c => c.Picture.ByteCount);

    public bool Exists(string file, string? group = null)
    {
        if (!files.ContainsKey(file) && readSource(file) is null) return false;
        return group is null || Load(file).HasGroup(group);
    }

    /// <summary>The ids of the file's cut groups, in document order.</summary>
    public IReadOnlyList<string> GroupIds(string file) => Load(file).GroupIds;

    /// <summary>Where a cut lies on the canvas; <paramref name="group"/> null is the background (the whole viewBox).</summary>
    public ArtBounds Bounds(string file, string? group) => Load(file).Bounds(group);

    /// <summary>The cut's picture at <paramref name="pixelScale"/> pixels per canvas unit.</summary>
    public Picture Get(string file, string? group, float pixelScale)
    {
        CheckScale(pixelScale);
        SwapInRendered();
        if (prefetches.Remove((file, group), out var prefetch)) Adopt(file, group, prefetch.GetAwaiter().GetResult());
        var art = Load(file);
        art.CheckGroup(group);
        if (!pictures.TryGetValue((file, group), out var cached))
        {
            cached = new Cached(art, group, new Picture(Rasterise(art, group, pixelScale)), pixelScale);
            pictures.Add((file, group), cached);
            if (rasteriseInBackground) PrefetchTheRest(art, pixelScale);
        }
        cached.LastUsed = ++useClock;
        cached.WantedScale = pixelScale;
        if (Same(cached.ShownScale, pixelScale)) return cached.Picture;
        if (!rasteriseInBackground)
        {
            cached.Picture.Replace(Rasterise(art, group, pixelScale));
            cached.ShownScale = pixelScale;
        }
        else if (!cached.Busy)
        {
            StartRendering(cached, pixelScale);
        }
        return cached.Picture;
    }

    /// <summary>
    /// Makes the cut's picture at <paramref name="pixelScale"/> ahead of its first draw, on a worker in background
    /// mode (the file is read there too); true once <see cref="Get"/> returns it at that scale with no wait.
    /// </summary>
    public bool Prefetch(string file, string? group, float pixelScale)
    {
        CheckScale(pixelScale);
        SwapInRendered();
        var key = (file, group);
        bool started = prefetches.TryGetValue(key, out var task);
        if (!rasteriseInBackground || pictures.ContainsKey(key) || started && task!.IsCompleted)
        {
            Get(file, group, pixelScale);
            return Same(pictures[key].ShownScale, pixelScale);
        }
        if (!started) prefetches[key] = Task.Run(() => Make(Parse(file), group, pixelScale));
        return false;
    }

    /// <summary>
    /// Once a file shows, its other cuts are made on the low-priority worker: a figure's next frame or a thing
    /// that appears later is ready before it is drawn, and no frame of the view waits for one.
    /// </summary>
    private void PrefetchTheRest(ArtFile art, float pixelScale)
    {
        foreach (var cut in art.GroupIds.Prepend(null))
        {
            if (pictures.ContainsKey((art.Name, cut)) || prefetches.ContainsKey((art.Name, cut))) continue;
            prefetches[(art.Name, cut)] = Worker.Soon(() => Make(art, cut, pixelScale));
        }
    }

    private static Prefetched Make(ArtFile art, string? group, float pixelScale)
    {
        var clock = Stopwatch.StartNew();
        art.CheckGroup(group);
        return new Prefetched(art, art.Rasterise(group, pixelScale), pixelScale, clock.Elapsed);
    }

    /// <summary>Waits for the renders in flight and swaps them in (for screenshots and tests).</summary>
    public void FinishRendering()
    {
        while (rendering.Count > 0)
        {
            Task.WaitAll(rendering.ToArray());
            SwapInRendered();
        }
    }

    /// <summary>
    /// Frees the parsed documents of every file not in <paramref name="filesInUse"/>, and disposes the pictures of
    /// the least recently used of them while theirs are more than <see cref="UnusedBudgetBytes"/>.
    /// </summary>
    public void ReleaseUnused(IEnumerable<string> filesInUse)
    {
        var kept = new HashSet<string>(filesInUse, StringComparer.Ordinal);
        foreach (var art in files.Values.Where(a => !kept.Contains(a.Name))) art.DropDocument();
        var unused = pictures.Where(p => !kept.Contains(p.Key.File))
            .GroupBy(p => p.Key.File, p => p.Value)
            .Select(g => (Keys: g.Select(c => (g.Key, c.Group)).ToArray(), Bytes: g.Sum(c => c.Picture.ByteCount), LastUsed: g.Max(c => c.LastUsed)))
            .OrderBy(f => f.LastUsed)
            .ToList();
        long bytes = unused.Sum(f => f.Bytes);
        foreach (var file in unused)
        {
            if (bytes <= UnusedBudgetBytes) break;
            foreach (var key in file.Keys)
            {
                pictures[key].Picture.Dispose();
                pictures.Remove(key);
            }
            bytes -= file.Bytes;
        }
    }

    /// <summary>Parses the files and measures every group of them, in parallel, so that laying out a scene waits little.</summary>
    public void Prepare(IEnumerable<string> fileNames)
    {
        // Laying out needs the areas only: a document comes back when its pictures are made.
        var shown = pictures.Keys.Select(k => k.File).ToHashSet(StringComparer.Ordinal);
        foreach (var (name, art) in Measured(fileNames, Parse, dropDocument: name => !shown.Contains(name)))
            files.TryAdd(name, art);
    }

    /// <summary>
    /// Parses and measures <paramref name="fileNames"/> of the embedded art while something else shows (the title),
    /// so that the first scene laid out from them does not wait. The work starts once this library has made its
    /// first pictures and has none in flight, and runs on the low-priority worker after any cut a shown file needs,
    /// so that it never holds up a frame or the pictures the frame waits for.
    /// </summary>
    public void WarmUpWhenIdle(IReadOnlyList<string> fileNames) => warmUpWhenIdle = fileNames;

    private void StartWarmUpIfIdle()
    {
        if (warmUpWhenIdle is not { } names || pictures.Count == 0 || prefetches.Count > 0 || rendering.Count > 0) return;
        warmUpWhenIdle = null;
        foreach (var name in names.Distinct()) Worker.Later(() => WarmUp(name));
    }

    private static void WarmUp(string name)
    {
        try
        {
            // A file a library already uses keeps its document; one read only to be measured lets it go.
            bool fresh = !EmbeddedFiles.ContainsKey(name);
            var art = SharedEmbedded(name);
            foreach (var group in art.GroupIds) art.Bounds(group);
            if (fresh) art.DropDocument();
        }
        catch (Exception e) when (e is InvalidDataException or KeyNotFoundException)
        {
            // A file that cannot be read is reported by the scene that lays it out: the parse keeps its error.
        }
    }

    /// <summary>Starts parsing and measuring embedded files on a worker now, for a scene that lays them out soon.</summary>
    public static void ReadAhead(IEnumerable<string> fileNames) =>
        // A file that cannot be read fails the scene that lays it out: the parse keeps its error.
        _ = Task.Run(() => Measured(fileNames, SharedEmbedded, dropDocument: _ => false));

    /// <summary>
    /// Parses and measures on a few cores. Each document is let go as soon as it is measured (when
    /// <paramref name="dropDocument"/> says so), so that the parses in memory at once are only those in flight.
    /// </summary>
    private static List<(string Name, ArtFile Art)> Measured(IEnumerable<string> fileNames, Func<string, ArtFile> parse, Func<string, bool> dropDocument) =>
        fileNames.Distinct().AsParallel().WithDegreeOfParallelism(MeasuringThreads).Select(name =>
        {
            var art = parse(name);
            foreach (var group in art.GroupIds) art.Bounds(group);
            if (dropDocument(name)) art.DropDocument();
            return (name, art);
        }).ToList();

    private static ArtFile SharedEmbedded(string file) =>
        EmbeddedFiles.GetOrAdd(file, name => new Lazy<ArtFile>(() => ArtFile.Parse(name, ArtResources.Read(name)
            ?? throw new KeyNotFoundException($"art file \"{name}\" does not exist")))).Value;

    private ArtFile Load(string file)
    {
        if (files.TryGetValue(file, out var art)) return art;
        art = Parse(file);
        files.Add(file, art);
        return art;
    }

    private ArtFile Parse(string file)
    {
        if (embedded) return SharedEmbedded(file);
        var text = readSource(file) ?? throw new KeyNotFoundException($"art file \"{file}\" does not exist");
        return ArtFile.Parse(file, text);
    }

    private void Adopt(string file, string? group, Prefetched done)
    {
        files.TryAdd(file, done.Art);
        if (!pictures.TryAdd((file, group), new Cached(files[file], group, new Picture(done.Bitmap), done.Scale)))
        {
            done.Bitmap.Dispose();
            return;
        }
        LogRender(done.Art, group, done.Bitmap, done.Took);
    }

    private SKBitmap Rasterise(ArtFile art, string? group, float scale)
    {
        var clock = Stopwatch.StartNew();
        var bitmap = art.Rasterise(group, scale);
        LogRender(art, group, bitmap, clock.Elapsed);
        return bitmap;
    }

    private void StartRendering(Cached cached, float scale)
    {
        cached.Busy = true;
        rendering.Add(Task.Run(() =>
        {
            var clock = Stopwatch.StartNew();
            try
            {
                rendered.Enqueue(new Rendered(cached, scale, cached.Art.Rasterise(cached.Group, scale), null, clock.Elapsed));
            }
            catch (Exception e)
            {
                rendered.Enqueue(new Rendered(cached, scale, null, e, clock.Elapsed));
            }
        }));
    }

    // Runs on the caller's thread, the one the host draws on, so a picture never changes while it is drawn.
    private void SwapInRendered()
    {
        rendering.RemoveAll(t => t.IsCompleted);
        if (prefetches.Count > 0)
        {
            foreach (var (key, task) in prefetches.Where(p => p.Value.IsCompleted).ToList())
            {
                prefetches.Remove(key);
                // A failed one is made again when it is drawn, and fails there with its own error.
                if (task.IsCompletedSuccessfully) Adopt(key.File, key.Group, task.Result);
            }
        }
        while (rendered.TryDequeue(out var done))
        {
            var cached = done.Cached;
            cached.Busy = false;
            if (done.Error is not null)
                throw new InvalidOperationException(
                    $"art file \"{cached.Art.Name}\" failed to rasterise {(cached.Group is null ? "its background" : $"the group \"{cached.Group}\"")}",
                    done.Error);
            if (cached.Picture.Disposed)
            {
                done.Bitmap!.Dispose();
                continue;
            }
            cached.Picture.Replace(done.Bitmap!);
            cached.ShownScale = done.Scale;
            LogRender(cached.Art, cached.Group, done.Bitmap!, done.Took);
            if (!Same(cached.ShownScale, cached.WantedScale)) StartRendering(cached, cached.WantedScale);
        }
        StartWarmUpIfIdle();
    }

    private void LogRender(ArtFile art, string? group, SKBitmap bitmap, TimeSpan took) =>
        log.Write($"art: {art.Name}{(group is null ? "" : "#" + group)} rasterised at {bitmap.Width}x{bitmap.Height} in {took.TotalMilliseconds:0} ms");

    private static void CheckScale(float pixelScale)
    {
        if (!float.IsFinite(pixelScale) || pixelScale <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelScale), pixelScale, "a pixel scale is a positive number");
    }

    private static bool Same(float a, float b) => MathF.Abs(a - b) < SameScale * MathF.Max(a, b);

    private sealed class Cached(ArtFile art, string? group, Picture picture, float scale)
    {
        public ArtFile Art { get; } = art;
        public string? Group { get; } = group;
        public Picture Picture { get; } = picture;
        public float ShownScale { get; set; } = scale;
        public float WantedScale { get; set; } = scale;
        public bool Busy { get; set; }
        public long LastUsed { get; set; }
    }

    private sealed record Rendered(Cached Cached, float Scale, SKBitmap? Bitmap, Exception? Error, TimeSpan Took);

    private sealed record Prefetched(ArtFile Art, SKBitmap Bitmap, float Scale, TimeSpan Took);
}
