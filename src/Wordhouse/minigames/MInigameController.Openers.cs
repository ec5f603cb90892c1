namespace Wordhouse.Minigames;

/// <summary>
/// What entering a close-up opens: the readables write their words, the dial lock sets its dials, and the search
/// hides the ring. The rooms call these on every way in; the readables and puzzles fill them when they are built.
/// </summary>
public partial class MInigameController
{
    /// <summary>Clears a pending cooking order when time passes.</summary>
    public void Cooking_Reset() { }

    public void SearchIvent_Call() { }
    public void Calendar_Opne() { }
    public void Tarot_Opne() { }
    public void DethBook_Opne() { }
    public void CareBook_Opne() { }
    public void Password_Opne() { }
    public void formalinRavel_Opne() { }
    public void Room3_memo_0_Opne() { }
    public void Room3_memo_1_Opne() { }
    public void Room3_memo_2_Opne() { }
    public void BookInNote_Opne() { }
    public void RedArcemyBook_Opne() { }
    public void BlueArcemyBook_Opne() { }
    public void GreenArcemyBook_Opne() { }
}
