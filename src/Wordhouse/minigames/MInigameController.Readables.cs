using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>The house's readables, each filled with its words as its close-up opens, and the host's small comments.</summary>
public partial class MInigameController
{
    /// <summary>Inspections of the wood stove since its last comment.</summary>
    public int fuelCount;

    public void Calendar_Opne() { }
    public void Tarot_Opne() { }
    public void DethBook_Opne() { }
    public void CareBook_Opne() { }
    public void formalinRavel_Opne() { }
    public void Room3_memo_0_Opne() { }
    public void Room3_memo_1_Opne() { }
    public void Room3_memo_2_Opne() { }
    public void BookInNote_Opne() { }
    public void RedArcemyBook_Opne() { }
    public void BlueArcemyBook_Opne() { }
    public void GreenArcemyBook_Opne() { }
    public void news0_Opne() { }
    public void news1_Opne() { }
    public void news2_Opne() { }

    /// <summary>Every second look at the wood stove draws the host's comment.</summary>
    public void FuelIvent_call()
    {
        fuelCount++;
        if (fuelCount <= 1) return;
        roomController.Talk_calll(340);
        fuelCount = 0;
    }
}
