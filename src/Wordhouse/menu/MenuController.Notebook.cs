using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>The word notebook: the met words in their fixed order with their notes and colour tags, and the colour choice.</summary>
public partial class MenuController
{
    /// <summary>The rows that have no word to show: the notebook lists as many words as the word order has slots.</summary>
    public const int UnlistedRows = 12;

    /// <summary>The colour of a row that a highlight passes over.</summary>
    public static readonly Color GreyedRow = Color.FromBytes(100, 100, 100);

    /// <summary>"What impression does this word leave?"</summary>
    private const int ColourPrompt = 0;

    /// <summary>The window the rows scroll in.</summary>
    public ScrollView NotebookScroll = null!;

    /// <summary>The height of a row of the notebook, a line of its ruled paper.</summary>
    public const float NotebookRowHeight = 30;

    private int FilledRows => Words.Length - UnlistedRows;

    /// <summary>Fills the notebook: each slot shows its word if it was met, and is hidden otherwise.</summary>
    public void WordSet()
    {
        for (int i = 0; i < FilledRows; i++)
        {
            int word = WordOfSlot(i);
            if (userData.Word_Flag[word] == 1)
            {
                WordLists[i].Number = word;
                WordLists[i].WordSet(word);
                RowImage(i).Color = Color.White;
                Words[i].Active = true;
            }
            else Words[i].Active = false;
        }
        StackRows();
    }

    /// <summary>Stacks the shown rows from the top of the page, so that the words met so far read as one list.</summary>
    private void StackRows()
    {
        int shown = 0;
        foreach (var row in Words)
            if (row.Active) row.LocalPosition = row.LocalPosition with { Y = -(shown++ + 0.5f) * NotebookRowHeight };
        NotebookScroll.ContentHeight = shown * NotebookRowHeight;
    }

    /// <summary>The first word in table order whose slot is <paramref name="slot"/>; word 0 if none.</summary>
    private int WordOfSlot(int slot)
    {
        foreach (var (word, priority) in DB.word_Priority)
            if (priority == slot) return word;
        return 0;
    }

    /// <summary>Opens the notebook with one word's row lit and every other row greyed, scrolled to the lit row.</summary>
    public void WordCheck(int Number)
    {
        Menu_Opne();
        for (int i = 0; i < FilledRows; i++)
        {
            bool lit = WordLists[i].Number == Number;
            RowImage(i).Color = lit ? Color.White : GreyedRow;
            if (lit && Words[i].Active) NotebookScroll.ShowRange(Words[i].LocalPosition.Y, NotebookRowHeight);
        }
    }

    /// <summary>A row's own image, which the highlight tints.</summary>
    public Image RowImage(int slot) => (Image)Words[slot];

    /// <summary>Keeps every filled entry's note in memory; the caller saves the word group next.</summary>
    public void Word_Rubi_Save()
    {
        for (int i = 0; i < FilledRows; i++)
            if (Words[i].Active) WordLists[i].WordRubi_SAVE();
    }

    /// <summary>An entry's colour button: the colour choice opens for its word.</summary>
    public void ChengeColor_Screen_Opne(int Number)
    {
        ChengeColor_Screen.Active = true;
        SystemMassage_Call(ColourPrompt);
        Chekking_wordNumber = Number;
    }

    /// <summary>A tag of the colour choice: the notes typed so far are kept, the tag saved and the notebook refilled.</summary>
    public void ChengeColor(int Number)
    {
        ChengeColor_Screen.Active = false;
        SystemMassage_Close();
        Word_Rubi_Save();
        userData.Word_Color[Chekking_wordNumber] = Number;
        userData.Word_SAVE();
        WordSet();
        Chekking_wordNumber = DB.None;
    }

    /// <summary>Cancels the colour choice: nothing changes and nothing is saved.</summary>
    public void ChengeColor_Screen_Close()
    {
        ChengeColor_Screen.Active = false;
        Chekking_wordNumber = DB.None;
    }
}
