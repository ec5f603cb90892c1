using Wordhouse.Look;
using Wordhouse.Notes;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>
/// The dream's word choice: one word of the host's language and eight meanings to choose from. The answer is only
/// confirmed or doubted; nothing of it is kept.
/// </summary>
public partial class MInigameController
{
    /// <summary>"Yes... I think that's it."</summary>
    public const int DreamConfirmed = 612;

    /// <summary>"No... I don't think that was it."</summary>
    public const int DreamDoubted = 613;

    /// <summary>The first meaning's message; meaning i shows message 700 + i.</summary>
    public const int FirstDreamMeaning = 700;

    public const int DreamMeaningCount = 8;

    /// <summary>Seconds from an answer to the meanings fading out and the night going on.</summary>
    public const float DreamAnswerSeconds = 3;

    /// <summary>Each dream's word and the meaning that it is confirmed by, by dream number.</summary>
    public static readonly (int Word, int Meaning)[] DreamWords =
    [
        (61, 1), // the beach
        (99, 5), // the road between the fields
        (95, 3), // the lanterns over the town
        (63, 0), // the smoke over the field
        (51, 6), // the station at dawn
    ];

    /// <summary>The word's card lets the dream show through a little.</summary>
    private const float DreamWordCardAlpha = 0.92f;

    /// <summary>The grey of the meanings' labels.</summary>
    public static readonly Color DreamMeaningInk = new(50 / 255f, 50 / 255f, 50 / 255f);

    /// <summary>The eight meaning buttons.</summary>
    public Image[] Dream_wordChoices = [];

    /// <summary>The meaning written on each button.</summary>
    public Label[] Dream_wordChoicesText = [];

    /// <summary>The word of the dream.</summary>
    public Words DreamWord = null!;

    /// <summary>The dream being answered, 0 to 4.</summary>
    public int ChecckingDreamNumber;

    /// <summary>The panel that holds the word and the buttons.</summary>
    public Node DreamWordPanel = null!;

    /// <summary>The paper behind the word, which comes and goes with the meanings.</summary>
    public Image DreamWordCard = null!;

    /// <summary>The end of a dream's narration: shows its word, then fades the eight meanings in, one step a frame.</summary>
    public IEnumerable<Wait> DreamWordChoicesCall(int num)
    {
        ChecckingDreamNumber = num;
        DreamWordPanel.Active = true;
        DreamWord.SetActivate(DreamWordOf(num));
        DreamWord.WordSet(DreamWordOf(num), false);
        for (int i = 0; i < DreamMeaningCount; i++)
        {
            Dream_wordChoices[i].Color = Color.White.WithAlpha(0);
            Dream_wordChoices[i].Active = false;
            Dream_wordChoicesText[i].Color = DreamMeaningInk.WithAlpha(0);
            Dream_wordChoicesText[i].Text = DB.SystemMassage[FirstDreamMeaning + i];
        }
        foreach (var button in Dream_wordChoices) button.Active = true;
        for (int step = 0; step <= 100; step++)
        {
            SetDreamMeaningsAlpha(step / 100f);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    /// <summary>A tap on meaning <paramref name="num"/>: the answer is confirmed or doubted, and the night goes on.</summary>
    public void DreamWordChoice(int num)
    {
        if (IsDream(ChecckingDreamNumber))
            menuController.SystemMassage_Call(num == DreamWords[ChecckingDreamNumber].Meaning ? DreamConfirmed : DreamDoubted);
        // The effects' guard takes a second answer; the morning's banner lifts it.
        effectController.GuardPanel.Active = true;
        StartSequence(effectController.nightEffect(DreamAnswerSeconds, false));
        StartSequence(DreamWordChoicesClose(DreamAnswerSeconds));
    }

    /// <summary>After the wait the dream is over: the meanings fade out, one step a frame, and the panel and the message close.</summary>
    public IEnumerable<Wait> DreamWordChoicesClose(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        roomController.DreemIventFlag = false;
        caractorController.CaractorActiveFlag = true;
        for (int step = 100; step >= 1; step--)
        {
            SetDreamMeaningsAlpha(step / 100f);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        menuController.SystemMassage_Close();
        DreamWordPanel.Active = false;
    }

    private static bool IsDream(int num) => num >= 0 && num < DreamWords.Length;

    private static int DreamWordOf(int num) => IsDream(num) ? DreamWords[num].Word : 0;

    /// <summary>The meanings, and with them the word and its card, at one alpha.</summary>
    private void SetDreamMeaningsAlpha(float alpha)
    {
        DreamWordCard.Color = Color.White.WithAlpha(alpha * DreamWordCardAlpha);
        DreamWord.WordText.Color = InterfaceColors.Ink.WithAlpha(alpha);
        DreamWord.RubiText.Color = InterfaceColors.InkSoft.WithAlpha(alpha);
        foreach (var button in Dream_wordChoices)
        {
            button.Color = Color.White.WithAlpha(alpha);
            // A meaning under the pointer comes and goes with the others.
            button.HoverColor = InterfaceColors.Hover.WithAlpha(alpha);
        }
        foreach (var label in Dream_wordChoicesText) label.Color = DreamMeaningInk.WithAlpha(alpha);
    }
}
