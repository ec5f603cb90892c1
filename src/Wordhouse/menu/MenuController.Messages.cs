using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>The message box, where narration and prompts slide in; the attention message; the pop-ups; the feedback form.</summary>
public partial class MenuController
{
    /// <summary>Where the message box rests while it shows, and below the visible area.</summary>
    public static readonly Vector3 MessageUp = new(0, 20, 0);
    public static readonly Vector3 MessageDown = new(0, -120, 0);

    /// <summary>Seconds the message box takes to slide either way.</summary>
    public const float MessageSlideSeconds = 2;

    /// <summary>The message box.</summary>
    public Image SystemMassage = null!;

    /// <summary>The control that advances a narration event.</summary>
    public Node SystemTalkMoveButton = null!;

    /// <summary>A close control on the message box, shown by callers whose message the player must dismiss.</summary>
    public Node SystemMassageCloseButton = null!;

    /// <summary>The feedback form's address (see <see cref="FeedbackForm"/>).</summary>
    public string FeedbackAddress = FeedbackForm.Address();

    /// <summary>Slides the message box in with system message <paramref name="Number"/>.</summary>
    public void SystemMassage_Call(int Number)
    {
        SystemMassage.Active = true;
        SystemMassage_Text.Text = DB.SystemMassage[Number];
        Engine.Tweens.Move(SystemMassage, MessageUp, MessageSlideSeconds);
    }

    /// <summary>Hides the advance control and slides the message box out; it stays shown below the visible area, text and all.</summary>
    public void SystemMassage_Close()
    {
        SystemTalkMoveButton.Active = false;
        Engine.Tweens.Move(SystemMassage, MessageDown, MessageSlideSeconds);
    }

    /// <summary>Shows the attention message with system message <paramref name="Number"/>.</summary>
    public void AtentionMassage_Call(int Number)
    {
        AtentionMassage.Active = true;
        AtentionMassage_Text.Text = DB.SystemMassage[Number];
    }

    public void AtentionMassage_Close() => AtentionMassage.Active = false;

    /// <summary>Opens the pop-up with system message <paramref name="Number"/>.</summary>
    public void PopUp_Opne(int Number)
    {
        SE.CallTapSound();
        PopUpPanel.Active = true;
        PopUpText.Text = DB.SystemMassage[Number];
    }

    public void PopUp_Close()
    {
        SE.CallTapSound();
        PopUpPanel.Active = false;
    }

    /// <summary>Asks whether to return to the title.</summary>
    public void TitleBackPopUp_Opne()
    {
        SE.CallTapSound();
        TitleBackPopUp.Active = true;
        TitleBackText.Text = DB.SystemMassage[TitleBackMessage];
    }

    public void TitleBackPopUp_Close()
    {
        SE.CallTapSound();
        TitleBackPopUp.Active = false;
    }

    /// <summary>Writes the invitation to send feedback.</summary>
    public void SendInfomation_textSet() => SendInfomation_text.Text = DB.SystemMassage[FeedbackMessage];

    /// <summary>Opens the feedback form in the browser; an address that is not http or https is refused and logged.</summary>
    public void SendInfomation_Call() => Engine.OpenWebAddress(FeedbackAddress);

    private const int FeedbackMessage = 11;
    private const int TitleBackMessage = 12;

    /// <summary>Opens word question <paramref name="Number"/>, answered with a word from the notebook; arrives with the notebook.</summary>
    public void WordChoiceMode_Call(int Number) { }

    /// <summary>Picks a word from the notebook as the answer to the word question; arrives with the word question.</summary>
    public void WordChoiceMode_Choice(int WordNumber) { }

    /// <summary>Closes the word question; arrives with the notebook.</summary>
    public void WordChoiceMode_Close() { }
}
