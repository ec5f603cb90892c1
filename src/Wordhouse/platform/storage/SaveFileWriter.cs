/*
 * Turns keys and values into JSON in the caller's buffer and leaves the disk to others. Write puts
 * down each name in the order given, then WriteValue adds its value through the same writer.
 * Preferences shares the Options.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wordhouse.Platform;

/// <summary>Writes the save file: one indented JSON object, a member per key, maps keyed by the decimal key.</summary>
internal static class SaveFileWriter
{
    /// <summary>Indented, and with letters of every script written as they are, so that the file reads as text.</summary>
    public static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(IBufferWriter<byte> output, IEnumerable<KeyValuePair<string, SaveValue>> values)
    {
        // Disposal at the method's end flushes the last bytes, so the output is complete only
        // after the return.
        using var writer = new Utf8JsonWriter(output, Options);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, SaveValue value)
    {
        // A new kind of SaveValue needs a case here, or its name is left without a value.
        switch (value)
        {
            case IntValue v:
                writer.WriteNumberValue(v.Value);
                break;
            case BoolValue v:
                writer.WriteBooleanValue(v.Value);
                break;
            case StringValue v:
                writer.WriteStringValue(v.Value);
                break;
            case IntMapValue v:
                writer.WriteStartObject();
                // Sorting by number (2 before 10) makes the text independent of the map's own
                // order.
                foreach (var (key, entry) in v.Map.OrderBy(e => e.Key)) writer.WriteNumber(Key(key), entry);
                writer.WriteEndObject();
                break;
            case StringMapValue v:
                writer.WriteStartObject();
                foreach (var (key, entry) in v.Map.OrderBy(e => e.Key)) writer.WriteString(Key(key), entry);
                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>
    /// SaveFileReader parses keys with the invariant culture too, so a minus sign reads back
    /// whatever the computer's language.
    /// </summary>
    private static string Key(int key) => key.ToString(CultureInfo.InvariantCulture);
}
