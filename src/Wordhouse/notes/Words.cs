using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Notes;

/// <summary>
/// One place where a word of the host's language shows: the word and, beside it, the player's note. Showing a real
/// word through it makes the word met, so that the notebook lists it.
/// </summary>
public class Words : Component
{
    /// <summary>Seconds a typed word or note takes to appear, whatever its length.</summary>
    public const float TypingSeconds = 0.4f;

    public Label WordText = null!;
    public Label RubiText = null!;
    public DB DB = null!;
    public UserData userData = null!;
    public int wordNumber = DB.None;

    /// <summary>The widget's scene object, shown and hidden with the word.</summary>
    public Node Root = null!;

    public override void Create()
    {
        DB = Peer<DB>()!;
        userData = Peer<UserData>()!;
    }

    /// <summary>Shows the widget for a word (none hides it and keeps the last id); the labels are left alone.</summary>
    public void SetActivate(int WordNumber)
    {
        if (WordNumber == DB.None)
        {
            Root.Active = false;
            return;
        }
        Root.Active = true;
        wordNumber = WordNumber;
    }

    /// <summary>Fills the widget with a word and its note, typed out or at once, and marks the word met.</summary>
    public void WordSet(int WordNumber, bool NovelFlag)
    {
        StopAllSequences();
        if (NovelFlag)
        {
            StartSequence(Novel(DB.word[WordNumber], WordText));
            StartSequence(Novel(userData.Word_Rubi[WordNumber], RubiText));
        }
        else
        {
            WordText.Text = DB.word[WordNumber];
            RubiText.Text = userData.Word_Rubi[WordNumber];
        }
        wordNumber = WordNumber;
        if (WordNumber != DB.None && userData.Word_Flag[WordNumber] == 0) userData.Word_Flag[WordNumber] = 1;
    }

    /// <summary>Empties the widget and hides it.</summary>
    public void WordReset()
    {
        WordText.Text = "";
        RubiText.Text = "";
        wordNumber = DB.None;
        Root.Active = false;
    }

    /// <summary>A tap on the widget: opens the notebook on its word.</summary>
    public void wordCheck()
    {
        if (wordNumber == DB.None) return;
        Peer<MenuController>()?.WordCheck(wordNumber);
    }

    /// <summary>
    /// Types <paramref name="text"/> into a label a character at a time, all of it within <see cref="TypingSeconds"/>.
    /// A pair of surrogate halves appears together, so that a note with an emoji never shows half of it.
    /// </summary>
    public static IEnumerable<Wait> Novel(string text, Label Text)
    {
        Text.Text = "";
        if (text.Length == 0) yield break;
        double step = TypingSeconds / text.Length;
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsLowSurrogate(text[i]) || i == 0 || !char.IsHighSurrogate(text[i - 1]))
            {
                bool pair = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
                Text.Text += pair ? text.Substring(i, 2) : text[i].ToString();
            }
            yield return Wait.Seconds(step);
        }
    }
}
