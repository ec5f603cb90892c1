using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Wordhouse.Platform;

/// <summary>
/// The game's saved values under string keys, in one file, "SaveFile.es3": ints, a bool, strings and maps
/// from int to int or to string. Every save outside a batch writes the whole file at once. A write that fails
/// never reaches the game: the values stay in memory and the write is retried.
/// </summary>
public sealed partial class SaveStore
{
    public const string FileName = "SaveFile.es3";
    private const double RetrySeconds = 2;

    private readonly OrderedDictionary<string, SaveValue> values = new();
    private readonly GameLog log;
    private readonly Notices notices;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private int batchDepth;
    private bool changedInBatch;
    private double clock;
    private double retryAt;
    private bool backupFailed;

    public SaveStore(string folder, GameLog log, Notices notices)
    {
        this.log = log;
        this.notices = notices;
        FilePath = Path.Combine(folder, FileName);
    }

    public string FilePath { get; }
    private string BackupPath => FilePath + ".bak";

    /// <summary>A write failed and waits for a retry.</summary>
    public bool WritePending { get; private set; }

    public bool KeyExists(string key)
    {
        OpenIfNeeded();
        return values.ContainsKey(key);
    }

    public void SaveInt(string key, int value) => Store(key, new IntValue(value));
    public void SaveBool(string key, bool value) => Store(key, new BoolValue(value));
    public void SaveString(string key, string value) => Store(key, new StringValue(value ?? throw new ArgumentNullException(nameof(value))));
    public void SaveIntMap(string key, IReadOnlyDictionary<int, int> map) => Store(key, new IntMapValue(new(map)));
    public void SaveStringMap(string key, IReadOnlyDictionary<int, string> map) => Store(key, new StringMapValue(new(map)));

    public int LoadInt(string key) => Load<int>(key, TryLoadInt, "an int");
    public bool LoadBool(string key) => Load<bool>(key, TryLoadBool, "a bool");
    public string LoadString(string key) => Load<string>(key, TryLoadString, "a string");
    public Dictionary<int, int> LoadIntMap(string key) => Load<Dictionary<int, int>>(key, TryLoadIntMap, "a map of ints");
    public Dictionary<int, string> LoadStringMap(string key) => Load<Dictionary<int, string>>(key, TryLoadStringMap, "a map of strings");

    public bool TryLoadInt(string key, out int value)
    {
        var stored = Find(key) as IntValue;
        value = stored?.Value ?? 0;
        return stored is not null;
    }

    public bool TryLoadBool(string key, out bool value)
    {
        var stored = Find(key) as BoolValue;
        value = stored?.Value ?? false;
        return stored is not null;
    }

    public bool TryLoadString(string key, [MaybeNullWhen(false)] out string value)
    {
        value = (Find(key) as StringValue)?.Value;
        return value is not null;
    }

    /// <summary>The maps given are copies: changing them changes nothing stored.</summary>
    public bool TryLoadIntMap(string key, [MaybeNullWhen(false)] out Dictionary<int, int> map)
    {
        map = Find(key) switch
        {
            IntMapValue v => new(v.Map),
            StringMapValue { Map.Count: 0 } => new(),
            _ => null,
        };
        return map is not null;
    }

    public bool TryLoadStringMap(string key, [MaybeNullWhen(false)] out Dictionary<int, string> map)
    {
        map = Find(key) switch
        {
            StringMapValue v => new(v.Map),
            // The file cannot tell an empty map of strings from an empty map of ints.
            IntMapValue { Map.Count: 0 } => new(),
            _ => null,
        };
        return map is not null;
    }

    /// <summary>Saves inside the batch are written to disk once, when the outermost batch ends.</summary>
    public IDisposable Batch()
    {
        OpenIfNeeded();
        batchDepth++;
        return new BatchScope(this);
    }

    /// <summary>Removes the save, its backup and its temporary file, and forgets every value.</summary>
    public void DeleteFile()
    {
        OpenIfNeeded();
        values.Clear();
        changedInBatch = false;
        try
        {
            MoveDamagedFilesAside();
            // The backup goes first: a save whose main file is gone would be restored from it at the next start.
            DeleteIfPresent(BackupPath);
            DeleteIfPresent(FilePath);
            DeleteIfPresent(AtomicFile.TempPath(FilePath));
            WritePending = false;
            log.Write($"save: deleted {FileName}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Writing the empty store over the file forgets the values just as well.
            Failed(e);
        }
    }

    /// <summary>Called once a frame: retries a failed write, at most every <see cref="RetrySeconds"/> of game time.</summary>
    public void Tick(double now)
    {
        clock = now;
        if (!opened) return;
        if (WritePending && batchDepth == 0 && now >= retryAt) Write();
    }

    private static void DeleteIfPresent(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    private delegate bool TryLoader<T>(string key, [MaybeNullWhen(false)] out T value);

    private T Load<T>(string key, TryLoader<T> tryLoad, string kind)
    {
        if (!KeyExists(key)) throw new KeyNotFoundException($"The save holds no key \"{key}\".");
        return tryLoad(key, out var value) ? value : throw new InvalidDataException($"The save's \"{key}\" is not {kind}.");
    }

    private SaveValue? Find(string key)
    {
        OpenIfNeeded();
        return values.GetValueOrDefault(key);
    }

    private void OpenIfNeeded() => Open(SaveSchema.Any);

    private void Store(string key, SaveValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        OpenIfNeeded();
        values[key] = value;
        if (batchDepth > 0) changedInBatch = true;
        else Write();
    }

    private void EndBatch()
    {
        batchDepth--;
        if (batchDepth > 0 || !changedInBatch) return;
        changedInBatch = false;
        Write();
    }

    private void Write()
    {
        try
        {
            MoveDamagedFilesAside();
            buffer.ResetWrittenCount();
            SaveFileWriter.Write(buffer, values);
            var backupWritten = AtomicFile.Write(FilePath, buffer.WrittenSpan, BackupForWrite);
            if (!backupWritten && !backupFailed) log.Write($"save: the backup could not be written; {FileName} was written without it");
            backupFailed = !backupWritten;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(e);
            return;
        }
        if (!WritePending) return;
        WritePending = false;
        log.Write($"save: {FileName} written again ({values.Count} keys, {buffer.WrittenCount} bytes) after a failed write");
        notices.Post(Notice.SaveWriteRecovered);
    }

    private void Failed(Exception e)
    {
        retryAt = clock + RetrySeconds;
        if (!WritePending) log.Write($"save: could not write {FileName} ({e.GetType().Name}: {e.Message}); {values.Count} keys kept in memory, retrying");
        WritePending = true;
        notices.Post(Notice.SaveWriteFailed);
    }

    private sealed class BatchScope(SaveStore store) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended) return;
            ended = true;
            store.EndBatch();
        }
    }
}
