using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>
/// The cooking: the host's order, written in the host's words on a card in the kitchen; the materials the player puts
/// into the pot; the boil; and the host's judgement of the dish.
/// </summary>
public partial class MInigameController
{
    /// <summary>The materials a player can put in: 0 to 5 a picture per unit, 6 to 9 a picture that grows, 10 an animation.</summary>
    public const int CookingMaterials = 11;

    /// <summary>The materials the judgement counts; material 10 is never judged.</summary>
    public const int JudgedMaterials = 10;

    /// <summary>Units a pot holds, all kinds together.</summary>
    public const int PotCapacity = 20;

    /// <summary>The pop-up that refuses a unit over the pot's capacity: "I don't think I can fit any more in there."</summary>
    public const int PotFullMessage = 1;

    /// <summary>The word of the order card's title.</summary>
    public const int OrderTitleWord = 34;

    /// <summary>The order of "one of everything": one of each of materials 0 to 9.</summary>
    public const int EverythingOrder = 0;

    /// <summary>Seconds from the start of the cooking to the judgement.</summary>
    public const float JudgementSeconds = 7.1f;

    /// <summary>Dishes in a day from which the host has had enough.</summary>
    public const int EnoughDishes = 5;

    /// <summary>
    /// The seven orders: for each row, the material and its quantity; an empty row is none and none. The shown
    /// quantity word is the quantity plus one (words 2 to 5 are the numbers one to four).
    /// </summary>
    public static readonly (int Material, int Count)[][] Orders =
    [
        [(11, 1), (DB.None, DB.None), (DB.None, DB.None)],   // 0: one of each material 0 to 9
        [(4, 4), (0, 4), (7, 1)],                            // 1: 4 small fish, 4 white beans, 1 red powder
        [(2, 3), (3, 3), (9, 3)],                            // 2: 3 red beans, 3 green beans, 3 water
        [(1, 4), (3, 2), (7, 2)],                            // 3: 4 brown beans, 2 green beans, 2 red powder
        [(0, 4), (5, 1), (8, 1)],                            // 4: 4 white beans, 1 fish, 1 brown powder
        [(3, 4), (9, 3), (8, 1)],                            // 5: 4 green beans, 3 water, 1 brown powder
        [(4, 4), (2, 4), (0, 4)],                            // 6: 4 small fish, 4 red beans, 4 white beans
    ];

    /// <summary>The first word of each order row, its second word and its quantity word.</summary>
    public Words[] Cooking_recipe_Text_0 = [];
    public Words[] Cooking_recipe_Text_1 = [];
    public Words[] Cooking_recipe_Text_Count = [];

    /// <summary>Elements 6 to 10: the pictures of materials 6 to 10 in the pot (0 to 5 have a new picture per unit instead).</summary>
    public Node?[] materialObject = new Node?[CookingMaterials];

    /// <summary>The pictures of materials 0 to 5, one instantiated per unit.</summary>
    public ArtRef[] material_prefabs = [];

    /// <summary>The pictures instantiated for this dish; the slots keep their old pictures until reused.</summary>
    public Node?[] Null_material_prefab = new Node?[PotCapacity];

    /// <summary>The inside of the pot, parent of the instantiated pictures.</summary>
    public Node material_parent = null!;

    /// <summary>The pot's lid and the two steam clouds, each with an animation player.</summary>
    public Node Nabe_huta = null!;
    public Node[] Nabe_yuge = [];

    public Node CookingStartButton = null!;
    public Words MaterialTitle = null!;

    /// <summary>How many units of each material (0 to 10) the player has put in.</summary>
    public Dictionary<int, int> Add_material_List = new();

    public int totalMaterial_count;

    /// <summary>The order drawn, 0 to 6.</summary>
    public int order;

    /// <summary>Slots of <see cref="Null_material_prefab"/> used.</summary>
    public int InstantiateMaterialCount;

    /// <summary>The material and the quantity of each order row; none for an empty row.</summary>
    public int[] materials = new int[3];
    public int[] material_Counts = new int[3];

    /// <summary>Dishes judged since the last reset.</summary>
    public int CoockingCount;

    /// <summary>Fresh counts: every material at 0, the order rows at 0, no unit in the pot.</summary>
    public void Dic_Add_material_List()
    {
        Add_material_List = new Dictionary<int, int>();
        for (int k = 0; k < CookingMaterials; k++) Add_material_List.Add(k, 0);
        materials = new int[3];
        material_Counts = new int[3];
        totalMaterial_count = 0;
        InstantiateMaterialCount = 0;
    }

    /// <summary>Takes the player to the kitchen with an empty, open pot, and draws an order.</summary>
    public void Cooking_Set()
    {
        CookingStartButton.Active = true;
        roomController.RoomMove(Views.Kitchen, false);
        Nabe_huta.Active = false;
        foreach (var cloud in Nabe_yuge) cloud.Active = false;
        for (int k = 6; k < CookingMaterials; k++) materialObject[k]!.LocalScale = Vector2.Zero;
        foreach (var picture in Null_material_prefab)
            if (picture is { Parent: not null }) picture.Destroy();
        Material_Set();
    }

    /// <summary>Draws an order and writes it on the card; its words become met.</summary>
    public void Material_Set()
    {
        Dic_Add_material_List();
        order = Engine.Random.Range(0, Orders.Length);
        oder_setmaterial(order);
        for (int r = 0; r < 3; r++)
        {
            ShowOrderWord(Cooking_recipe_Text_0[r], DB.Cooking_word_0[materials[r]]);
            ShowOrderWord(Cooking_recipe_Text_1[r], DB.Cooking_word_1[materials[r]]);
            ShowOrderWord(Cooking_recipe_Text_Count[r], material_Counts[r] == DB.None ? DB.None : material_Counts[r] + 1);
        }
        ShowOrderWord(MaterialTitle, OrderTitleWord);
    }

    /// <summary>A word on the card, set plainly; no word leaves its place empty.</summary>
    private static void ShowOrderWord(Words widget, int word)
    {
        widget.WordSet(word, false);
        widget.SetActivate(word);
    }

    /// <summary>Fills the order rows from the table; a number that is no order changes nothing.</summary>
    public void oder_setmaterial(int order)
    {
        if (order < 0 || order >= Orders.Length) return;
        for (int r = 0; r < 3; r++)
        {
            materials[r] = Orders[order][r].Material;
            material_Counts[r] = Orders[order][r].Count;
        }
    }

    /// <summary>The order has been given: the host steps aside while the player cooks.</summary>
    public void Cooking_GameStart()
    {
        CharactorCanvas.Active = false;
        caractorController.CaractorActiveFlag = false;
    }

    /// <summary>A material button: one unit into the pot, unless the pot is full.</summary>
    public void Add_material(int Number)
    {
        if (totalMaterial_count >= PotCapacity)
        {
            menuController.PopUp_Opne(PotFullMessage);
            return;
        }
        totalMaterial_count++;
        Add_material_List[Number]++;
        Add_material_Effect(Number);
    }

    /// <summary>How far above its place a unit starts its fall into the pot, in canvas units.</summary>
    private const float UnitDropHeight = 40;
    private const float UnitDropSeconds = 0.3f;
    private const float UnitGrowSeconds = 0.25f;

    /// <summary>Shows the unit in the pot: a new picture dropped in, a picture grown, or the hearts.</summary>
    public void Add_material_Effect(int Number)
    {
        switch (Number)
        {
            case >= 0 and <= 5:
                if (InstantiateMaterialCount > PotCapacity - 1) return;
                var template = material_prefabs[Number];
                var picture = material_parent.Add(Image.OfArtGroup(Engine.Art, $"Unit{InstantiateMaterialCount}", template.File, template.Group!));
                Null_material_prefab[InstantiateMaterialCount] = picture;
                var place = new Vector3(Engine.Random.Range(-30, 30), Engine.Random.Range(-30, 30), 0);
                // The inside is seen foreshortened: its pictures are drawn upright, and fall in from above the rim.
                picture.LocalScale = new Vector2(1, 1 / material_parent.LocalScale.Y);
                picture.LocalPosition = place + new Vector3(0, UnitDropHeight / material_parent.LocalScale.Y, 0);
                Engine.Tweens.Move(picture, place, UnitDropSeconds, Ease.InQuad);
                InstantiateMaterialCount++;
                SE.CallTapSound();
                break;
            case >= 6 and <= 9:
                var grown = materialObject[Number]!;
                grown.Active = true;
                float s = Math.Min(1f, (Add_material_List[Number] + 1) * 0.2f);
                StartSequence(GrowInPot(grown, s));
                SE.CallDropwaterSound();
                break;
            case 10:
                var hearts = materialObject[10]!;
                hearts.Active = false;
                hearts.Active = true;
                CookingAnimation(hearts).Play("Add");
                SE.CallHeartSound();
                break;
        }
    }

    /// <summary>Eases a picture's scale to <paramref name="scale"/>; a later growth of the same picture takes over.</summary>
    private IEnumerable<Wait> GrowInPot(Node picture, float scale)
    {
        float from = picture.LocalScale.X;
        for (float t = 0; t < UnitGrowSeconds; t += Engine.DeltaTime)
        {
            float k = Ease.OutCubic(t / UnitGrowSeconds);
            picture.LocalScale = new Vector2(from + (scale - from) * k);
            yield return Wait.Frame;
        }
        picture.LocalScale = new Vector2(scale);
    }

    /// <summary>The start button: the lid goes on, and the boil and the judgement are staged.</summary>
    public void Cooking_Start()
    {
        CookingStartButton.Active = false;
        Nabe_huta.Active = true;
        CookingAnimation(Nabe_huta).Play("Idel");
        SE.CallPutSound();
        StartSequence(Guard_Call(true, 0));
        StartSequence(SE.CallWaitSound("CallBoilSound", 0.5f));
        StartSequence(yugeEffect_Call(0, 1.8f));
        StartSequence(yugeEffect_Call(1, 2.8f));
        StartSequence(SE.CallWaitSound("SE_Stop", 5.5f));
        StartSequence(SE.CallWaitSound("CallChinSound", 5.6f));
        StartSequence(Guard_Call(false, 7));
        StartSequence(CookingJuge(JudgementSeconds));
    }

    /// <summary>After the wait, a steam cloud rises from the pot.</summary>
    public IEnumerable<Wait> yugeEffect_Call(int Number, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Nabe_yuge[Number].Active = true;
        CookingAnimation(Nabe_yuge[Number]).Play("Idel");
    }

    /// <summary>
    /// After the wait, the host tastes: a point for each of materials 0 to 9 whose count is what the order expects,
    /// talk event 0 for all ten, 1 for eight or nine, 2 for fewer; from the fifth dish of the day the host has had enough.
    /// </summary>
    public IEnumerable<Wait> CookingJuge(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var expected = new int[JudgedMaterials];
        if (order != EverythingOrder)
        {
            for (int r = 0; r < 3; r++) expected[materials[r]] = material_Counts[r];
        }
        else Array.Fill(expected, 1);
        int points = Enumerable.Range(0, JudgedMaterials).Count(k => Add_material_List[k] == expected[k]);
        int result = points switch { 10 => 0, >= 8 => 1, _ => 2 };
        Engine.Log.Write("point : " + points);
        Engine.Log.Write("result : " + result);
        caractorController.CaractorActiveFlag = true;
        caractorController.Charactor_Opne();
        StartSequence(roomController.TalkIvent_Call(result, 0));
        CoockingCount++;
        if (CoockingCount >= EnoughDishes)
        {
            Engine.Log.Write("enough");
            caractorController.enough = true;
            caractorController.StartSequence(caractorController.CallFacepattern_enough(0));
        }
    }

    /// <summary>A new part of the day: the dishes are counted afresh, and the host is hungry again.</summary>
    public void Cooking_Reset()
    {
        CoockingCount = 0;
        caractorController.enough = false;
        totalMaterial_count = 0;
        InstantiateMaterialCount = 0;
    }

    /// <summary>The animation player placed on a scene object.</summary>
    private AnimationPlayer CookingAnimation(Node node) => Scene.Components.OfType<AnimationPlayer>().First(player => player.Target == node);
}
