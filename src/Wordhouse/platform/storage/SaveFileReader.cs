using System.Globalization;
using System.Text.Json;

namespace Wordhouse.Platform;

/// <summary>
/// Reads a save file tolerantly: every top-level member that is whole before any damage is kept, and so are the
/// entries of a map that the damage cut short. Members of an unknown kind are dropped, and so are map entries
/// whose key is not an integer, whose value is of the other kind or whose text is not valid UTF-8.
/// </summary>
internal static class SaveFileReader
{
    public const int MaxFileBytes = 8 << 20;
    /// <summary>The object and its maps need 2; anything deeper than 4 is not ours.</summary>
    public const int MaxDepth = 4;
    /// <summary>Far beyond any note or diary text; keeps a hostile file from costing much memory.</summary>
    public const int MaxStringLength = 1 << 20;
    public const int MaxKeyLength = 256;

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static SaveFileContent Read(ReadOnlySpan<byte> data)
    {
        var content = new SaveFileContent();
        if (data.StartsWith(Utf8Bom)) data = data[Utf8Bom.Length..];
        if (data.IsEmpty)
        {
            content.Problems.Add("the file is empty");
            return content;
        }
        var dropped = new List<string>();
        var entriesDropped = new List<string>();
        var reader = new Utf8JsonReader(data, new JsonReaderOptions { MaxDepth = MaxDepth });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                content.Problems.Add("the file is not a JSON object");
                return content;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = TryGetString(ref reader);
                reader.Read();
                if (reader.TokenType == JsonTokenType.StartObject)
                {
                    var map = new MapEntries();
                    try
                    {
                        map.Read(ref reader);
                    }
                    catch (JsonException)
                    {
                        // The entries before the damage are the file's newest values: keep them.
                        if (key is not null && map.Count > 0) content.Values[key] = map.Value(out _);
                        if (key is not null) content.Problems.Add($"{key} was cut short");
                        throw;
                    }
                    var value = map.Value(out var entriesLost);
                    var understood = map.Count > 0 || entriesLost == 0;
                    if (understood && entriesLost > 0) entriesDropped.Add($"{entriesLost} in {key ?? "a key of invalid text"}");
                    Keep(content, key, understood ? value : null, dropped);
                }
                else Keep(content, key, ReadValue(ref reader), dropped);
            }
            // Reading past the object's end throws on anything but trailing white space.
            reader.Read();
        }
        catch (JsonException e)
        {
            content.Problems.Add($"unreadable from line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1} of the line");
        }
        if (dropped.Count > 0) content.Problems.Add($"{dropped.Count} values of an unknown kind ({LogNames.Join(dropped)})");
        if (entriesDropped.Count > 0) content.Problems.Add($"map entries not understood ({LogNames.Join(entriesDropped)})");
        return content;
    }

    private static void Keep(SaveFileContent content, string? key, SaveValue? value, List<string> dropped)
    {
        if (value is not null && key is { Length: <= MaxKeyLength }) content.Values[key] = value;
        else dropped.Add(key ?? "a key of invalid text");
    }

    /// <summary>The string the reader stands on, or null when it is not valid UTF-8 or holds a lone surrogate.</summary>
    public static string? TryGetString(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The scalar value the reader stands on, or null for a kind the store does not keep.</summary>
    private static SaveValue? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                return reader.TryGetInt32(out var number) ? new IntValue(number) : null;
            case JsonTokenType.True:
            case JsonTokenType.False:
                return new BoolValue(reader.GetBoolean());
            case JsonTokenType.String:
                return TryGetString(ref reader) is { Length: <= MaxStringLength } text ? new StringValue(text) : null;
            default:
                reader.Skip();
                return null;
        }
    }

    /// <summary>The entries of one map as they are read, so that a map cut short still gives what it held.</summary>
    private sealed class MapEntries
    {
        private readonly Dictionary<int, int> ints = new();
        private readonly Dictionary<int, string> strings = new();
        private int unreadable;

        public int Count => ints.Count + strings.Count;

        public void Read(ref Utf8JsonReader reader)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isKey = int.TryParse(TryGetString(ref reader), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key);
                reader.Read();
                if (isKey && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
                    ints[key] = number;
                else if (isKey && reader.TokenType == JsonTokenType.String && TryGetString(ref reader) is { Length: <= MaxStringLength } text)
                    strings[key] = text;
                else
                {
                    reader.Skip();
                    unreadable++;
                }
            }
        }

        /// <summary>
        /// A map takes the kind most of its entries have (ints on a tie); entries of the other kind are lost. An
        /// object none of whose entries is understood is not a map of ours, which the caller sees from the count.
        /// </summary>
        public SaveValue Value(out int entriesLost)
        {
            if (strings.Count > ints.Count)
            {
                entriesLost = unreadable + ints.Count;
                return new StringMapValue(strings);
            }
            entriesLost = unreadable + strings.Count;
            return new IntMapValue(ints);
        }
    }
}
