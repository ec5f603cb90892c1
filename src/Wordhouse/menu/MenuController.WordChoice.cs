using Wordhouse.Data;

namespace Wordhouse.Menu;

/// <summary>
/// Word choice: at seven points of the story the host waits for an answer in the host's own language, and the player
/// picks one word from the notebook and sends it. The answer is judged by the word's id alone.
/// </summary>
public partial class MenuController
{
    /// <summary>A word question: each right word with the talk event it leads to, and the event of any other word.</summary>
    public sealed record WordQuestion(int Number, (int Word, int Event)[] Right, int Fallback);

    /// <summary>The questions, in order: 0 from the choice panel, 1 to 6 from the story's events.</summary>
    public static readonly WordQuestion[] WordQuestions =
    [
        new(0, [(103, 18)], 19),
        new(1, [(93, 25), (91, 25)], 26),
        new(2, [(70, 43), (40, 43)], 44),
        new(3, [(62, 57)], 56),
        new(4, [(93, 59), (91, 59)], 56),
        new(5, [(48, 61), (75, 60), (59, 62), (51, 63)], 56),
        new(6, [(59, 68), (0, 69)], 67),
    ];

    /// <summary>The question asked during the visitor's evening: whatever the answer, it ends the visit.</summary>
    public const int VisitQuestion = 2;

    /// <summary>"I haven't chosen a word yet."</summary>
    private const int NoWordMessage = 6;

    /// <summary>Opens question <paramref name="Number"/> with no word picked.</summary>
    public void WordChoiceMode_Call(int Number)
    {
        WordChoiceMode_Flag = true;
        WordChiceMode_Scene.Active = true;
        WordChoiced_Text.Text = "";
        WordChoiced_Word = DB.None;
        WordChoiceMode_Number = Number;
    }

    /// <summary>Opens the notebook to pick a word; the last pick is let go.</summary>
    public void WordChoiceMode_Opne()
    {
        WordChoiceNow_Flag = true;
        Menu_Opne();
        WordChoiced_Text.Text = "";
        WordChoiced_Word = DB.None;
    }

    /// <summary>A notebook entry tapped while picking: its word is the answer, and the notebook closes.</summary>
    public void WordChoiceMode_Choice(int WordNumber)
    {
        WordChoiced_Text.Text = DB.word[WordNumber];
        WordChoiced_Word = WordNumber;
        WordChoiceNow_Flag = false;
        Menu_Close();
    }

    /// <summary>
    /// Sends the picked word: a right word starts its own talk event and is recorded as answered, any other word the
    /// question's fallback event; then the mode closes. With no word picked the player is told so and the mode stays.
    /// </summary>
    public void WordChoiceMode_Send()
    {
        if (WordChoiced_Word == DB.None)
        {
            SystemMassage_Call(NoWordMessage);
            SystemMassageCloseButton.Active = true;
            return;
        }
        if (WordQuestions.FirstOrDefault(q => q.Number == WordChoiceMode_Number) is { } question)
        {
            var right = question.Right.Where(r => r.Word == WordChoiced_Word).Select(r => (int?)r.Event).FirstOrDefault();
            StartSequence(roomController.TalkIvent_Call(right ?? question.Fallback, 0));
            if (right is not null)
            {
                userData.WordChoiceSucsess[question.Number] = 1;
                userData.WordChoiceSucsess_SAVE();
            }
            if (question.Number == VisitQuestion) roomController.IventVisit_Flag = false;
        }
        WordChoiceMode_Close();
    }

    /// <summary>Closes the mode and forgets the question and the pick.</summary>
    public void WordChoiceMode_Close()
    {
        WordChoiceMode_Flag = false;
        WordChiceMode_Scene.Active = false;
        WordChoiced_Text.Text = "";
        WordChoiced_Word = DB.None;
        WordChoiceMode_Number = DB.None;
    }
}
