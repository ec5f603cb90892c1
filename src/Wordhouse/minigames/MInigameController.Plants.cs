namespace Wordhouse.Minigames;

/// <summary>The plant care: the host shows four plantings, the player repeats them.</summary>
public partial class MInigameController
{
    public void Dic_PrantSet() { }
    public void Prant_Set() { }
    public void Prant_Guaid_Opne(int Numebr) { }
    public void Prant_Guaid_Close() { }
}
