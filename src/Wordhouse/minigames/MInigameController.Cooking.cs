namespace Wordhouse.Minigames;

/// <summary>The cooking: the host's order, the pot and the judgement of the dish.</summary>
public partial class MInigameController
{
    /// <summary>Dishes judged since the last reset.</summary>
    public int CoockingCount;

    public void Dic_Add_material_List() { }
    public void Cooking_Reset() { }
    public void Cooking_Set() { }
    public void Cooking_GameStart() { }
}
