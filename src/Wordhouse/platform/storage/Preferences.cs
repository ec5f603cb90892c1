using System.Buffers;
using System.Text.Json;

namespace Wordhouse.Platform;

/// <summary>
/// Settings of this computer rather than of the game in progress (volumes, window size, fullscreen): ints and
/// floats in "Preferences.json" beside the save, written at once on every change.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "Preferences.json";
    private const int MaxFileBytes = 64 << 10;

    // Doubles hold every int and every float exactly.
    private readonly OrderedDictionary<string, double> values = new();
    private readonly GameLog log;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool writeFailed;
    private bool damagedOnDisk;

    public Preferences(string folder, GameLog log)
    {
        this.log = log;
        FilePath = Path.Combine(folder, FileName);
        Read();
    }

    public string FilePath { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or <paramref name="fallback"/> when there is none or it is not a whole number.</summary>
    public int GetInt(string key, int fallback) =>
        values.TryGetValue(key, out var value) && IsInt(value) ? (int)value : fallback;

    public float GetFloat(string key, float fallback) =>
        values.TryGetValue(key, out var value) ? (float)value : fallback;

    /// <summary>
    /// The stored choice among <paramref name="count"/> (0 to count - 1), or <paramref name="fallback"/> when none is
    /// stored; a stored value that is none of them (a file edited by hand, a later version's) is logged and not taken.
    /// </summary>
    public int GetChoice(string key, int count, int fallback)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        if (IsInt(value) && value >= 0 && value < count) return (int)value;
        log.Write(FormattableString.Invariant($"preference {key} holds {value}, not one of 0 to {count - 1}; taken as {fallback}"));
        return fallback;
    }

    /// <summary>The stored fraction (0 to 1), or <paramref name="fallback"/> when none is stored or, logged, the stored one is outside.</summary>
    public float GetFraction(string key, float fallback)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        if (value is >= 0 and <= 1) return (float)value;
        log.Write(FormattableString.Invariant($"preference {key} holds {value}, outside 0 to 1; taken as {fallback}"));
        return fallback;
    }

    public void SetInt(string key, int value) => Store(key, value);

    public void SetFloat(string key, float value)
    {
        // JSON has no NaN or infinity: such a value is refused and the stored one kept.
        if (!float.IsFinite(value))
        {
            log.Write($"preference {key} refused a value that is not a finite number");
            return;
        }
        Store(key, value);
    }

    private static bool IsInt(double value) => value == Math.Floor(value) && value is >= int.MinValue and <= int.MaxValue;

    private void Store(string key, double value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The file already holds an unchanged value: writing it again would only wear the disk.
        if (values.TryGetValue(key, out var stored) && stored == value && !writeFailed && !damagedOnDisk) return;
        values[key] = value;
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, SaveFileWriter.Options))
        {
            writer.WriteStartObject();
            foreach (var (name, number) in values)
            {
                if (IsInt(number)) writer.WriteNumber(name, (int)number);
                else writer.WriteNumber(name, (float)number);
            }
            writer.WriteEndObject();
        }
        if (!TryMoveDamagedFileAside()) return;
        try
        {
            AtomicFile.Write(FilePath, buffer.WrittenSpan, backupPath: null);
            writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The value holds for this run; every later change writes the whole file again.
            if (!writeFailed) log.Write($"preferences: could not write {FileName} ({e.GetType().Name}: {e.Message})");
            writeFailed = true;
        }
    }

    /// <summary>
    /// Takes every number the file holds whole. A file that holds anything else, or cannot be decoded, is damaged:
    /// what it does not give stays at its fallback, and the file is kept aside before the next write replaces it.
    /// </summary>
    private void Read()
    {
        var problem = ReadFile();
        if (problem is null) return;
        log.Write($"preferences: {FileName} {problem}; {values.Count} values taken, the rest at their defaults");
        damagedOnDisk = true;
        TryMoveDamagedFileAside();
    }

    /// <summary>What is wrong with the file, or null when it is whole or missing.</summary>
    private string? ReadFile()
    {
        byte[] data;
        try
        {
            using var stream = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > MaxFileBytes) return $"is {stream.Length} bytes, over the limit";
            data = new byte[stream.Length];
            stream.ReadExactly(data);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Quarantine.Stands(FilePath) ? "is a link to nothing" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Directory.Exists(FilePath) ? "is a folder, not a file" : $"cannot be read ({e.GetType().Name})";
        }
        return Parse(data);
    }

    private string? Parse(ReadOnlySpan<byte> data)
    {
        var reader = new Utf8JsonReader(data, new JsonReaderOptions { MaxDepth = SaveFileReader.MaxDepth });
        string? problem = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return "is not a JSON object";
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = SaveFileReader.TryGetString(ref reader);
                reader.Read();
                if (name is not null && reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var number) && float.IsFinite((float)number))
                    values[name] = IsInt(number) ? number : (float)number;
                else
                {
                    problem ??= name is null ? "holds a name that is not valid text" : "holds a value that is not a number";
                    reader.Skip();
                }
            }
            // Reading past the object's end throws on anything but trailing white space.
            reader.Read();
        }
        catch (JsonException)
        {
            return "is not valid JSON";
        }
        return problem;
    }

    /// <summary>Keeps the damaged file byte for byte; a move that fails is tried again before the next write, which waits for it.</summary>
    private bool TryMoveDamagedFileAside()
    {
        if (!damagedOnDisk) return true;
        try
        {
            if (Quarantine.Stands(FilePath)) log.Write($"preferences: the damaged file is kept as {Quarantine.MoveAside(FilePath)}");
            damagedOnDisk = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"preferences: could not move the damaged {FileName} aside ({e.GetType().Name}); not written over");
            return false;
        }
    }
}
