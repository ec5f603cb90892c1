using System.Globalization;

namespace Wordhouse.Platform;

/// <summary>
/// Breaks text into lines that fit a width: at spaces and after hyphens in Latin and Cyrillic text, between any two
/// characters of Chinese and Japanese (never before closing punctuation or after opening punctuation), at spaces
/// in Korean, and inside a word only when the word alone is wider than the line. A paragraph never ends on a
/// lone word or character when the line above can give it company.
/// </summary>
public static class LineBreaker
{
    private const string NoLineStart = ",.!?;:)]}»、。，．・：；？！ー）」』】〕〉》”’゛゜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ…‥～〜%％";
    private const string NoLineEnd = "([{«（「『【〔〈《“‘";

    /// <summary>Splits <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/> (0 or less: no wrapping).</summary>
    public static List<string> Break(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0 || measure(paragraph) <= maxWidth) { lines.Add(paragraph); continue; }
            BreakParagraph(paragraph, maxWidth, measure, lines);
        }
        return lines;
    }

    private static void BreakParagraph(string paragraph, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        int first = lines.Count;
        var pieces = Pieces(paragraph);
        var line = "";
        foreach (var piece in pieces)
        {
            var candidate = line + piece;
            if (line.Length == 0 || measure(candidate.TrimEnd()) <= maxWidth)
            {
                line = candidate;
                if (measure(line.TrimEnd()) > maxWidth) line = SplitLongWord(line, maxWidth, measure, lines);
                continue;
            }
            lines.Add(line.TrimEnd());
            line = piece.TrimStart();
            if (measure(line.TrimEnd()) > maxWidth) line = SplitLongWord(line, maxWidth, measure, lines);
        }
        if (line.Length > 0 || lines.Count == 0) lines.Add(line.TrimEnd());
        AvoidOrphan(lines, first, maxWidth, measure);
    }

    /// <summary>Moves the last piece of the second-last line of a paragraph down when the last line holds one piece.</summary>
    private static void AvoidOrphan(List<string> lines, int first, float maxWidth, Func<string, float> measure)
    {
        if (lines.Count - first < 2) return;
        var last = lines[^1];
        var above = Pieces(lines[^2]);
        if (Pieces(last).Count != 1 || above.Count < 3) return;
        var moved = above[^1];
        // The break between the two lines was at a space unless the text runs on without one (ideographs, hyphens).
        bool spaced = !(IsIdeographic(Elements(moved).Last()) || IsIdeographic(Elements(last).First()) || moved.EndsWith('-') || moved.EndsWith('–') || moved.EndsWith('—'));
        var joined = moved + (spaced ? " " : "") + last;
        if (measure(joined) > maxWidth) return;
        lines[^2] = string.Concat(above.Take(above.Count - 1)).TrimEnd();
        lines[^1] = joined;
    }

    /// <summary>Emits full lines of a piece wider than the line, character by character; returns the rest.</summary>
    private static string SplitLongWord(string text, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        var line = "";
        foreach (var element in Elements(text))
        {
            if (line.Length > 0 && measure(line + element) > maxWidth)
            {
                lines.Add(line);
                line = "";
            }
            line += element;
        }
        return line;
    }

    /// <summary>The unbreakable pieces of a paragraph, each with the spaces that follow it.</summary>
    internal static List<string> Pieces(string paragraph)
    {
        var pieces = new List<string>();
        var current = new System.Text.StringBuilder();
        string? previous = null;
        foreach (var element in Elements(paragraph))
        {
            bool isSpace = element == " " || element == "\u3000";
            if (current.Length > 0 && !isSpace && previous is not null && CanBreakBetween(previous, element))
            {
                pieces.Add(current.ToString());
                current.Clear();
            }
            current.Append(element);
            previous = element;
        }
        if (current.Length > 0) pieces.Add(current.ToString());
        return pieces;
    }

    private static bool CanBreakBetween(string before, string after)
    {
        if (NoLineStart.Contains(after[0]) || NoLineEnd.Contains(before[^1])) return false;
        if (before == " " || before == "\u3000") return true;
        if (before == "-" || before == "–" || before == "—") return !char.IsWhiteSpace(after[0]);
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>Chinese and Japanese characters and punctuation, between which lines may break.</summary>
    private static bool IsIdeographic(string element)
    {
        int c = char.ConvertToUtf32(element, 0);
        return c is >= 0x2E80 and <= 0x2FFF       // CJK radicals
            or >= 0x3000 and <= 0x30FF            // CJK punctuation, kana
            or >= 0x3400 and <= 0x4DBF            // extension A
            or >= 0x4E00 and <= 0x9FFF            // unified ideographs
            or >= 0xF900 and <= 0xFAFF            // compatibility ideographs
            or >= 0xFF00 and <= 0xFFEF            // full-width forms
            or >= 0x20000 and <= 0x3FFFF;         // supplementary ideographs
    }

    internal static IEnumerable<string> Elements(string text)
    {
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext()) yield return (string)e.Current;
    }
}
