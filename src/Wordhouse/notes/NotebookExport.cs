using System.Text;
using Wordhouse.Data;
using Wordhouse.State;

namespace Wordhouse.Notes;

/// <summary>
/// The notebook copied out as a Markdown table, for the player to keep beside the game: each listed word in the
/// notebook's order with its tag's name, its note and how many places it was met (inspected things and heard lines
/// that hold it). A note is the player's own text: whatever it holds stays inside its one cell and reads as typed.
/// </summary>
public static class NotebookExport
{
    public const string FileName = "Notebook.md";

    /// <summary>One word of the table.</summary>
    public sealed record Row(string Word, string Tag, string Note, int Places);

    /// <summary>The characters that would end a cell or mark up its text; each is written after a backslash.</summary>
    private const string Marks = "\\`*_[]<>~|&";

    /// <summary>The table: a header of the four column names, then one line a word.</summary>
    public static string Table(IReadOnlyList<string> header, IEnumerable<Row> rows)
    {
        var text = new StringBuilder();
        Line(text, header);
        Line(text, header.Select(_ => "---").ToList(), escape: false);
        foreach (var row in rows) Line(text, [row.Word, row.Tag, row.Note, row.Places.ToString()]);
        return text.ToString();
    }

    private static void Line(StringBuilder text, IReadOnlyList<string> cells, bool escape = true)
    {
        text.Append('|');
        foreach (var cell in cells) text.Append(' ').Append(escape ? Cell(cell) : cell).Append(" |");
        text.Append('\n');
    }

    /// <summary>A text made safe for one cell: Markdown marks escaped, every kind of line break kept as &lt;br&gt;.</summary>
    public static string Cell(string text)
    {
        var cell = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') continue;
            if (c is '\r' or '\n' or '\u2028' or '\u2029' or '\u0085') cell.Append("<br>");
            else if (Marks.Contains(c)) cell.Append('\\').Append(c);
            else cell.Append(c);
        }
        return cell.ToString();
    }

    /// <summary>The notebook's words as it lists them: the met words in slot order, each tag named by <paramref name="tagNames"/>.</summary>
    public static IEnumerable<Row> Rows(DB db, UserData user, IReadOnlyList<string> tagNames) =>
        db.word_Priority.Where(w => w.Value != DB.None && user.Word_Flag[w.Key] == 1)
            .OrderBy(w => w.Value)
            .Select(w => new Row(db.word[w.Key], tagNames[user.Word_Color[w.Key]], user.Word_Rubi[w.Key], Places(db, user, w.Key)));

    /// <summary>The inspected things and heard lines that hold <paramref name="word"/>, each counted once.</summary>
    public static int Places(DB db, UserData user, int word) =>
        WordPlaces.Objects(db, user, word).Count() + WordPlaces.Lines(db, user, word).Count();
}
