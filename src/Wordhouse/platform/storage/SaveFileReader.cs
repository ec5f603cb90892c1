using System.Globalization;
using System.Text.Json;

namespace Wordhouse.Platform;

/// <summary>
/// Reads a save file tolerantly: every top-level member that is whole before any damage is kept, members of
/// an unknown kind are dropped, and so are map entries whose key is not an integer or whose value is of
/// the other kind.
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
                var key = reader.GetString()!;
                reader.Read();
                var value = ReadValue(ref reader, out var entriesLost);
                if (entriesLost > 0) entriesDropped.Add($"{entriesLost} in {key}");
                if (value is null || key.Length > MaxKeyLength) dropped.Add(key);
                else content.Values[key] = value;
            }
            // Reading past the object's end throws on anything but trailing white space.
            reader.Read();
        }
        catch (JsonException e)
        {
            content.Problems.Add($"unreadable from line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1} of the line");
        }
        catch (InvalidOperationException)
        {
            content.Problems.Add($"invalid text in a string near byte {reader.TokenStartIndex}");
        }
        if (dropped.Count > 0) content.Problems.Add($"{dropped.Count} values of an unknown kind ({LogNames.Join(dropped)})");
        if (entriesDropped.Count > 0) content.Problems.Add($"map entries not understood ({LogNames.Join(entriesDropped)})");
        return content;
    }

    /// <summary>The value the reader stands on, or null for a kind the store does not keep.</summary>
    private static SaveValue? ReadValue(ref Utf8JsonReader reader, out int entriesLost)
    {
        entriesLost = 0;
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                return reader.TryGetInt32(out var number) ? new IntValue(number) : null;
            case JsonTokenType.True:
            case JsonTokenType.False:
                return new BoolValue(reader.GetBoolean());
            case JsonTokenType.String:
                var text = reader.GetString()!;
                return text.Length <= MaxStringLength ? new StringValue(text) : null;
            case JsonTokenType.StartObject:
                return ReadMap(ref reader, out entriesLost);
            default:
                reader.Skip();
                return null;
        }
    }

    /// <summary>
    /// A map takes the kind most of its entries have (ints on a tie); entries of the other kind are lost.
    /// An object none of whose entries is understood is not a map of ours: null.
    /// </summary>
    private static SaveValue? ReadMap(ref Utf8JsonReader reader, out int entriesLost)
    {
        var ints = new Dictionary<int, int>();
        var strings = new Dictionary<int, string>();
        var unreadable = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isKey = int.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key);
            reader.Read();
            if (isKey && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
                ints[key] = number;
            else if (isKey && reader.TokenType == JsonTokenType.String && reader.GetString() is { Length: <= MaxStringLength } text)
                strings[key] = text;
            else
            {
                reader.Skip();
                unreadable++;
            }
        }
        if (ints.Count == 0 && strings.Count == 0 && unreadable > 0)
        {
            entriesLost = 0;
            return null;
        }
        if (strings.Count > ints.Count)
        {
            entriesLost = unreadable + ints.Count;
            return new StringMapValue(strings);
        }
        entriesLost = unreadable + strings.Count;
        return new IntMapValue(ints);
    }
}
