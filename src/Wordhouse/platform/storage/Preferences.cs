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

    /// <summary>Numbers are taken, anything else is ignored; an unreadable file leaves every preference at its fallback.</summary>
    private void Read()
    {
        try
        {
            var info = new FileInfo(FilePath);
            if (!info.Exists) return;
            if (info.Length > MaxFileBytes)
            {
                log.Write($"preferences: {FileName} is {info.Length} bytes, over the limit; not read");
                return;
            }
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath), new JsonDocumentOptions { MaxDepth = SaveFileReader.MaxDepth });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Write($"preferences: {FileName} is not a JSON object; not read");
                return;
            }
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetDouble(out var number) && float.IsFinite((float)number))
                    values[member.Name] = IsInt(number) ? number : (float)number;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Write($"preferences: {FileName} cannot be read ({e.GetType().Name}); using the defaults");
        }
    }
}
