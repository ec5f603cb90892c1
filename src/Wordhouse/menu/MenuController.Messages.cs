using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>The system message box, where narration and prompts slide in, and the story's hold on room scrolling.</summary>
public partial class MenuController
{
    /// <summary>The system message box.</summary>
    public Image SystemMassage = null!;

    /// <summary>The control that advances a narration event.</summary>
    public Node SystemTalkMoveButton = null!;

    /// <summary>A close control on the message box, shown by callers whose message the player must dismiss.</summary>
    public Node SystemMassageCloseButton = null!;

    /// <summary>Slides the message box in with system message <paramref name="Number"/>.</summary>
    public void SystemMassage_Call(int Number) { }

    /// <summary>Hides the advance control and slides the message box out.</summary>
    public void SystemMassage_Close() { }

    /// <summary>Allows (non-zero) or holds the sideways scroll of a wide room.</summary>
    public void RoomSceneMoveFlag_switch(int Flag) { }

    /// <summary>Begins the menu tutorial.</summary>
    public void Tutorial_0() { }

    /// <summary>Opens word question <paramref name="Number"/>, answered with a word from the notebook; arrives with the notebook.</summary>
    public void WordChoiceMode_Call(int Number) { }

    /// <summary>Closes the word question; arrives with the notebook.</summary>
    public void WordChoiceMode_Close() { }
}
