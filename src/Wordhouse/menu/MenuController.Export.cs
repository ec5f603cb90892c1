using System.Text;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// The notebook written out as a Markdown table beside the save, for the player to keep or print: each listed word,
/// its tag, its note and how many places it was met. The file is replaced whole, and the save is never touched.
/// </summary>
public partial class MenuController
{
    public const string ExportFileName = "Notebook.md";

    /// <summary>The tags by name, with the mark that tells each apart without its colour.</summary>
    public static readonly string[] TagNames = ["white (no mark)", "blue (ring)", "pink (triangle)", "grey (barred square)", "green (diamond)"];

    /// <summary>The Export control: writes the file from the notes as typed so far and says where it went.</summary>
    public void Notebook_Export()
    {
        SE.CallTapSound();
        Word_Rubi_Save();
        string path = Path.Combine(Path.GetDirectoryName(Engine.Save.FilePath)!, ExportFileName);
        string temporary = path + ".tmp";
        string message;
        try
        {
            File.WriteAllText(temporary, NotebookMarkdown(), new UTF8Encoding(false));
            File.Move(temporary, path, overwrite: true);
            message = string.Format(DB.Caption["menu.exported"], path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Write($"the notebook could not be written to {path}: {e.Message}");
            message = DB.Caption["menu.exportFailed"];
        }
        SystemMassage.Active = true;
        SystemMassage_Text.Text = message;
        Engine.Tweens.Move(SystemMassage, MessageUp, MessageSlideSeconds);
        SystemMassageCloseButton.Active = true;
    }

    /// <summary>The table of the listed words in the notebook's order.</summary>
    public string NotebookMarkdown()
    {
        var text = new StringBuilder("| Word | Tag | Note | Places met |\n| --- | --- | --- | ---: |\n");
        for (int i = 0; i < FilledRows; i++)
        {
            int word = WordOfSlot(i);
            if (userData.Word_Flag[word] != 1) continue;
            int places = RecalledObjects(word).Count() + RecalledLines(word).Count();
            text.Append($"| {MarkdownCell(DB.word[word])} | {TagNames[userData.Word_Color[word]]} | {MarkdownCell(userData.Word_Rubi[word])} | {places} |\n");
        }
        return text.ToString();
    }

    /// <summary>A cell's text as it reads: every mark Markdown would act on escaped, line breaks kept as breaks in the cell.</summary>
    public static string MarkdownCell(string text)
    {
        var cell = new StringBuilder(text.Length);
        foreach (char c in text.Replace("\r\n", "\n").Replace('\r', '\n'))
        {
            if (c == '\n') cell.Append("<br>");
            else if ("\\`*_{}[]()<>#+-.!|~&".Contains(c)) cell.Append('\\').Append(c);
            else cell.Append(c);
        }
        return cell.ToString();
    }
}
