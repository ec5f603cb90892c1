using Wordhouse.Notes;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>The notebook copied out into a Markdown file in the data folder; the save is left alone.</summary>
public partial class MenuController
{
    private static readonly string[] ExportHeader = ["export.word", "export.tag", "export.note", "export.places"];
    private static readonly string[] ExportTags = ["export.tag0", "export.tag1", "export.tag2", "export.tag3", "export.tag4"];

    /// <summary>
    /// Writes the notebook, with the notes as the entries show them now, to Notebook.md in the data folder, in the
    /// interface language, and says in the message box where it went, or that it could not be written.
    /// </summary>
    public void Notebook_Export()
    {
        Word_Rubi_Save();
        var table = NotebookExport.Table([.. ExportHeader.Select(k => DB.Caption[k])],
            NotebookExport.Rows(DB, userData, [.. ExportTags.Select(k => DB.Caption[k])]));
        string said;
        try
        {
            said = DB.Caption["menu.exported"] + "\n" + DataFile.Write(Engine.Options.DataFolder, NotebookExport.FileName, table);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Write($"the notebook could not be exported: {e.Message}");
            said = DB.Caption["menu.exportFailed"];
        }
        SystemMassage_Show(said);
        SystemMassageCloseButton.Active = true;
    }
}
