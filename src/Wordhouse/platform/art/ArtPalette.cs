using System.Text.RegularExpressions;

namespace Wordhouse.Platform;

/// <summary>
/// The one palette of the game (assets/art/palette.txt): art files name its colours as "@name", and code that
/// draws in the same colours (interface panels) reads them here.
/// </summary>
public static partial class ArtPalette
{
    internal const string ResourceName = "art/palette.txt";

    private static readonly Lazy<IReadOnlyDictionary<string, string>> hex = new(() => Parse(
        ArtResources.Read(ResourceName) ?? throw new InvalidOperationException($"the palette \"{ResourceName}\" is not embedded")));
    private static readonly Lazy<IReadOnlyDictionary<string, Color>> palette =
        new(() => hex.Value.ToDictionary(p => p.Key, p => Color.FromHex(p.Value)));

    public static IReadOnlyDictionary<string, Color> Palette => palette.Value;

    /// <summary>Reads "name #rrggbb" lines; "#!" starts a comment.</summary>
    internal static IReadOnlyDictionary<string, string> Parse(string text)
    {
        var colours = new Dictionary<string, string>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            int comment = line.IndexOf("#!", StringComparison.Ordinal);
            if (comment >= 0) line = line[..comment];
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            if (parts.Length != 2 || !NamePattern().IsMatch(parts[0]) || !HexPattern().IsMatch(parts[1]))
                throw new InvalidDataException($"palette line {i + 1} is not \"name #rrggbb\": {lines[i].Trim()}");
            if (!colours.TryAdd(parts[0], parts[1].ToLowerInvariant()))
                throw new InvalidDataException($"palette line {i + 1} names \"{parts[0]}\" a second time");
        }
        return colours;
    }

    /// <summary>Replaces every "@name" colour of <paramref name="svg"/> by the palette's "#rrggbb".</summary>
    internal static string Substitute(string svg, string file) =>
        TokenPattern().Replace(svg, match =>
        {
            var name = match.Groups["name"].Value;
            return hex.Value.TryGetValue(name, out var colour)
                ? colour
                : throw new InvalidDataException($"art file \"{file}\" uses the colour \"@{name}\", which is not in the palette");
        });

    [GeneratedRegex("^[a-z][a-z0-9-]*$")]
    private static partial Regex NamePattern();

    [GeneratedRegex("^#[0-9a-fA-F]{6}$")]
    private static partial Regex HexPattern();

    // A colour token is "@" and a name, as an attribute's value (fill="@x") or in a style (fill:@x).
    [GeneratedRegex("""(?<=\b(?:fill|stroke|stop-color|flood-color)\s*(?:=\s*["']|:\s*))@(?<name>[^"';\s]*)""")]
    private static partial Regex TokenPattern();
}
