namespace Wordhouse.Minigames;

/// <summary>
/// What the talk and narration events start of the mini-games and readables: cooking, the plant guide, the front
/// door and the newspapers. They arrive with the mini-games and the readables.
/// </summary>
public partial class MInigameController
{
    /// <summary>Dishes cooked today.</summary>
    public int CoockingCount;

    public void Cooking_Set() { }
    public void Cooking_GameStart() { }
    public void Prant_Set() { }
    public void Prant_Guaid_Opne(int Number) { }
    public void Prant_Guaid_Close() { }
    public void Room33_Door_Opne() { }
    public void news0_Opne() { }
    public void news1_Opne() { }
    public void news2_Opne() { }
}
