/*
 * Turns a DB into one JSON string with three parts: its public instance fields, the interface
 * texts once per language, and the gloss. ToJson finds the fields by reflection, so a new public
 * table in DB is dumped without a change here, as long as WriteValue has a case for its type. The
 * language part switches the given DB through each language and then back to the one it had.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using Wordhouse.Platform;

namespace Wordhouse.Data;

/// <summary>The game data as one JSON object, for `--dump-tables`: every table of <see cref="DB"/>, the
/// interface texts by language index, and the gloss of the host's words.</summary>
public static class TablesDump
{
    /// <summary>
    /// These strings must equal field names of DB. The compiler does not check them: after a
    /// rename, Single in ToJson finds no match and throws InvalidOperationException.
    /// </summary>
    private static readonly string[] LanguageTables = ["SystemMassage", "Choice_Kind", "Choice_Text_0", "Choice_Text_1", "Choice_Text_2"];

    // Fields in declaration order; the metadata token keeps that order whatever reflection returns.
    private static readonly FieldInfo[] Tables = typeof(DB)
        .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .OrderBy(field => field.MetadataToken)
        .ToArray();

    public static string ToJson(DB db)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer buffers its output, and leaving this block flushes it to the stream. Reading
        // the stream inside the block could miss the end of the JSON.
        using (var writer = new Utf8JsonWriter(stream, options))
        {
            writer.WriteStartObject();

            writer.WriteStartObject("DB");
            foreach (var field in Tables)
            {
                writer.WritePropertyName(field.Name);
                WriteValue(writer, field.GetValue(db));
            }
            writer.WriteEndObject();

            writer.WriteStartObject("languages");
            int shown = db.CurrentLanguage;
            for (var language = 0; language < DB.LanguageCount; language++)
            {
                // Has to come before the reads below, which fetch the field values anew on each
                // pass and so get this language's texts.
                db.Langugage_call(language);
                writer.WriteStartObject(language.ToString());
                foreach (var name in LanguageTables)
                {
                    writer.WritePropertyName(name);
                    WriteValue(writer, Tables.Single(field => field.Name == name).GetValue(db));
                }
                writer.WritePropertyName(nameof(DB.Caption));
                WriteValue(writer, db.Caption);
                writer.WriteEndObject();
            }
            db.Langugage_call(shown);
            writer.WriteEndObject();

            writer.WritePropertyName("gloss");
            WriteValue(writer, DB.Gloss);

            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // KeyValuePair is a struct, so these interfaces do not convert into one another, and each
        // pairing of key and value needs its own case.
        switch (value)
        {
            case IEnumerable<KeyValuePair<int, int>> numbers:
                writer.WriteStartObject();
                // Sorts by number before the key becomes text, so 2 comes before 10, and the
                // output does not depend on the order in which the map was filled.
                foreach (var (key, number) in numbers.OrderBy(row => row.Key))
                    writer.WriteNumber(key.ToString(), number);
                writer.WriteEndObject();
                break;
            case IEnumerable<KeyValuePair<int, string>> texts:
                writer.WriteStartObject();
                foreach (var (key, text) in texts.OrderBy(row => row.Key))
                    writer.WriteString(key.ToString(), text);
                writer.WriteEndObject();
                break;
            case IEnumerable<KeyValuePair<string, string>> captions:
                writer.WriteStartObject();
                // Ordinal order compares character codes, so the result is the same under any
                // culture setting.
                foreach (var (key, text) in captions.OrderBy(row => row.Key, StringComparer.Ordinal))
                    writer.WriteString(key, text);
                writer.WriteEndObject();
                break;
            case int[] entries:
                writer.WriteStartArray();
                foreach (var entry in entries)
                    writer.WriteNumberValue(entry);
                writer.WriteEndArray();
                break;
            case Color[] colours:
                writer.WriteStartArray();
                foreach (var colour in colours)
                {
                    writer.WriteStartArray();
                    writer.WriteNumberValue(colour.R);
                    writer.WriteNumberValue(colour.G);
                    writer.WriteNumberValue(colour.B);
                    writer.WriteNumberValue(colour.A);
                    writer.WriteEndArray();
                }
                writer.WriteEndArray();
                break;
            // Null matches none of the cases above and ends here too, as does a field of a new
            // type.
            default:
                throw new NotSupportedException($"No JSON form for a table of type {value?.GetType().Name ?? "null"}.");
        }
    }
}
