using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>
/// The plant care: the host shows, in four steps, which care goes to which of the five plants of the flower bed; the
/// player repeats the four steps by picking up a care and tapping a plant, and the host reacts to the score.
/// </summary>
public partial class MInigameController
{
    /// <summary>The steps of one game.</summary>
    public const int PlantSteps = 4;

    /// <summary>How many plants there are, and how many cares.</summary>
    public const int PlantKinds = 5;

    /// <summary>The plant of each step the host shows; 999 before the first draw.</summary>
    public int[] prant_Target = [];

    /// <summary>The care of each step the host shows; 999 before the first draw.</summary>
    public int[] prant_material = [];

    /// <summary>The plant the player chose at each step; 999 until chosen.</summary>
    public int[] prant_TargetIn = [];

    /// <summary>The care the player gave at each step; 999 until chosen.</summary>
    public int[] prant_materialIn = [];

    /// <summary>The care the player holds; 999 for none.</summary>
    public int chekking_PrantMaterial = DB.None;

    /// <summary>The mark on each care that shows it is held.</summary>
    public Node[] chekking_PrantMaterial_obj = [];

    /// <summary>The step the player is at, 0 to 4 (4: all done).</summary>
    public int now_plant;

    /// <summary>The sparkle on each plant that has just been given a care.</summary>
    public Node[] Prant_Effect = [];

    /// <summary>The card that shows the host's instruction.</summary>
    public Node PrantGuaidPanel = null!;

    /// <summary>The card's picture of each plant.</summary>
    public Node[] Prant_Guaid = [];

    /// <summary>The card's picture of each care.</summary>
    public Node[] Material_Guaid = [];

    /// <summary>One progress dot per step.</summary>
    public Image[] Dots = [];

    /// <summary>0: the dot of a step that is not the current one; 1: the current step's dot.</summary>
    public ArtRef[] DotSprite = [];

    /// <summary>The score of the last check, 0 to 8.</summary>
    public int PrantCheckPoint;

    /// <summary>The host's reactions: all right, nearly, wrong.</summary>
    private const int PlantsAllRight = 8, PlantsNearly = 9, PlantsWrong = 10;

    /// <summary>The host's instructions.</summary>
    private const int PlantGuideEvent = 7;

    public void Dic_PrantSet()
    {
        prant_Target = UnchosenSteps();
        prant_material = UnchosenSteps();
        prant_TargetIn = UnchosenSteps();
        prant_materialIn = UnchosenSteps();
        chekking_PrantMaterial = DB.None;
    }

    private static int[] UnchosenSteps() => [.. Enumerable.Repeat(DB.None, PlantSteps)];

    /// <summary>Draws a new game and starts the host's instructions.</summary>
    public void Prant_Set()
    {
        Dic_PrantSet();
        now_plant = 0;
        HidePlantParts(chekking_PrantMaterial_obj);
        HidePlantParts(Prant_Effect);
        for (int i = 0; i < PlantSteps; i++)
        {
            prant_Target[i] = Engine.Random.Range(0, PlantKinds);
            prant_material[i] = Engine.Random.Range(0, PlantKinds);
        }
        ShowCurrentDot(0);
        StartSequence(roomController.TalkIvent_Call(PlantGuideEvent, 0));
    }

    /// <summary>The instruction of one step: its plant and its care on the card.</summary>
    public void Prant_Guaid_Opne(int Numebr)
    {
        HidePlantParts(Prant_Guaid);
        HidePlantParts(Material_Guaid);
        // The host's instructions told with no game drawn yet have no step to show: the card stays away.
        if (prant_Target[Numebr] == DB.None) return;
        PrantGuaidPanel.Active = true;
        Prant_Guaid[prant_Target[Numebr]].Active = true;
        Material_Guaid[prant_material[Numebr]].Active = true;
    }

    public void Prant_Guaid_Close()
    {
        PrantGuaidPanel.Active = false;
        HidePlantParts(Prant_Guaid);
        HidePlantParts(Material_Guaid);
    }

    /// <summary>The player picks up a care; one held already is put back.</summary>
    public void PrantMaterial_set(int Number)
    {
        chekking_PrantMaterial = Number;
        HidePlantParts(chekking_PrantMaterial_obj);
        chekking_PrantMaterial_obj[Number].Active = true;
        SE.CallPutSound();
    }

    public void PrantMaterial_reset()
    {
        chekking_PrantMaterial = DB.None;
        HidePlantParts(chekking_PrantMaterial_obj);
        HidePlantParts(Prant_Effect);
    }

    /// <summary>The held care goes to a plant: one step done; after the fourth, the score, the host's reaction and the way back.</summary>
    public void Plant_addMaterial(int Number)
    {
        // With nothing in hand nothing happens; neither after the last step, which has no place left to be kept.
        if (chekking_PrantMaterial == DB.None || now_plant >= PlantSteps) return;
        prant_TargetIn[now_plant] = Number;
        prant_materialIn[now_plant] = chekking_PrantMaterial;
        PrantMaterial_reset();
        Prant_Effect[Number].Active = true;
        now_plant++;
        if (now_plant < PlantSteps) ShowCurrentDot(now_plant);
        else
        {
            Prant_Check();
            Engine.Log.Write("Point : " + PrantCheckPoint);
            int reaction = PrantCheckPoint switch { 8 => PlantsAllRight, >= 6 => PlantsNearly, _ => PlantsWrong };
            StartSequence(roomController.TalkIvent_Call(reaction, 0));
            roomController.RoomMove(Views.Greenhouse, false);
        }
        SE.CallHeartSound();
    }

    /// <summary>One point for each step's right plant and one for its right care, each on its own.</summary>
    public void Prant_Check()
    {
        PrantCheckPoint = 0;
        for (int i = 0; i < PlantSteps; i++)
        {
            if (prant_Target[i] == prant_TargetIn[i]) PrantCheckPoint++;
            if (prant_material[i] == prant_materialIn[i]) PrantCheckPoint++;
        }
    }

    private void ShowCurrentDot(int step)
    {
        foreach (var dot in Dots) dot.Art = DotSprite[0];
        Dots[step].Art = DotSprite[1];
    }

    private static void HidePlantParts(Node[] nodes)
    {
        foreach (var node in nodes) node.Active = false;
    }
}
