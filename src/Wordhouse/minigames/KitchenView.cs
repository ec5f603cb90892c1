using System.Numerics;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>
/// Builds the kitchen's cooking game into room 6: the eleven materials on the worktops, the pot with what goes into
/// it, its lid and steam, the order card over the shelves and the control that starts the cooking.
/// </summary>
public static class KitchenView
{
    public const string File = "art/kitchen.svg";

    /// <summary>How much of its depth the inside of the pot shows, seen from the front.</summary>
    public const float PotDepth = 0.22f;

    /// <summary>The middle of the pot's inside on the canvas.</summary>
    public static readonly Vector3 PotInside = new(0, 34, 0);

    private const float WordSize = 12;
    private const float TitleSize = 13;

    /// <summary>Where the order card's words sit, in the art's own units (x right, y down from its top left).</summary>
    private static readonly Vector2 TitlePlace = new(518, 34);
    private static readonly float[] RowLines = [70, 98, 126];
    private static readonly float[] Columns = [454, 516, 584];

    private static readonly Color Warm = new(1f, 0.93f, 0.8f, 1f);

    public static void Build(Scene scene, MInigameController games)
    {
        var art = scene.Engine.Art;
        var room = scene.FindObjectOfType<RoomController>()!;
        var view = room.RoomList[Views.Kitchen];
        var kitchen = view.Add(new Node("Kitchen"));
        for (int k = 0; k < MInigameController.CookingMaterials; k++) AddMaterialButton(scene, kitchen, games, k);
        BuildPot(scene, kitchen.Add(new Node("Pot")), games);
        // The light of the time of day falls on the kitchen's things too; the card and the control stay clear of it.
        foreach (var time in TimesOfDay.All) view.Find(time)?.BringToFront();
        BuildOrderCard(scene, view, games);
        var start = view.Add(Image.OfArtGroup(art, "CookingStart", File, "start"));
        start.TakesTaps = true;
        start.HoverColor = Warm;
        start.OnTap = games.Cooking_Start;
        games.CookingStartButton = start;
    }

    /// <summary>A material where it stands on the worktop: a tap puts one unit into the pot, and the thing dips.</summary>
    private static void AddMaterialButton(Scene scene, Node kitchen, MInigameController games, int material)
    {
        var button = kitchen.Add(Image.OfArtGroup(scene.Engine.Art, $"Material{material}", File, $"material-{material}"));
        button.TakesTaps = true;
        button.HoverColor = Warm;
        var rest = button.LocalPosition;
        var tweens = scene.Engine.Tweens;
        button.OnTap = () =>
        {
            games.Add_material(material);
            tweens.Move(button, rest - new Vector3(0, 2.5f, 0), 0.07f, Ease.OutQuad, () => tweens.Move(button, rest, 0.16f, Ease.OutQuad));
        };
    }

    /// <summary>The pot's layers, back to front: the water, the powders, the units dropped in, the pot's front, the hearts, the lid and the steam.</summary>
    private static void BuildPot(Scene scene, Node pot, MInigameController games)
    {
        var art = scene.Engine.Art;
        (int Material, string Group)[] grown = [(9, "water-9"), (6, "powder-6"), (7, "powder-7"), (8, "powder-8")];
        // The pot starts empty: each grown picture and the hearts show from their first unit.
        foreach (var (material, group) in grown)
        {
            var picture = pot.Add(Image.OfArtGroup(art, $"InPot{material}", File, group));
            picture.LocalScale = Vector2.Zero;
            games.materialObject[material] = picture;
        }
        games.material_parent = pot.Add(new Node("Contents") { LocalPosition = PotInside, LocalScale = new Vector2(1, PotDepth) });
        games.material_prefabs = [.. new[] { "bean-0", "bean-1", "bean-2", "bean-3", "fish-small", "fish" }.Select(group => new ArtRef(File, group))];
        pot.Add(Image.OfArtGroup(art, "PotFront", File, "pot-front"));

        var heartBounds = art.Bounds(File, "heart");
        var hearts = pot.Add(new Node("InPot10") { LocalPosition = new Vector3(heartBounds.Center, 0), LocalScale = Vector2.Zero });
        Image Heart(string name) => hearts.Add(new Image(name, heartBounds.Size.X, heartBounds.Size.Y) { Art = new ArtRef(File, "heart") });
        var small = new[] { Heart("Small0"), Heart("Small1") };
        var heart = Heart("Heart");
        scene.Add(new AnimationPlayer(hearts).AddState("Add", KitchenMotion.Hearts(heart, small)));
        games.materialObject[10] = hearts;

        var lid = pot.Add(Image.OfArtGroup(art, "Lid", File, "lid"));
        lid.Active = false;
        scene.Add(new AnimationPlayer(lid).AddState("Idel", KitchenMotion.Lid(lid.LocalPosition)));
        games.Nabe_huta = lid;

        var puffBounds = art.Bounds(File, "puff");
        games.Nabe_yuge = [Steam(scene, pot, "Steam0", new Vector3(-12, 60, 0), puffBounds.Size), Steam(scene, pot, "Steam1", new Vector3(14, 64, 0), puffBounds.Size)];
    }

    private static Node Steam(Scene scene, Node pot, string name, Vector3 place, Vector2 puffSize)
    {
        var cloud = pot.Add(new Node(name) { LocalPosition = place, Active = false });
        var puffs = Enumerable.Range(0, 4)
            .Select(i => cloud.Add(new Image($"Puff{i}", puffSize.X, puffSize.Y) { Art = new ArtRef(File, "puff"), Color = Color.Clear }))
            .ToArray();
        var player = new AnimationPlayer(cloud);
        scene.Add(player.AddState("Idel", KitchenMotion.Steam(player, puffs)));
        return cloud;
    }

    /// <summary>The order card: its title, and three rows of a material's two words and its quantity.</summary>
    private static void BuildOrderCard(Scene scene, Node view, MInigameController games)
    {
        var card = view.Add(Image.OfArtGroup(scene.Engine.Art, "OrderCard", File, "order-card"));
        Vector2 OnCard(float x, float y) => new Vector2(x - 320, 180 - y) - new Vector2(card.LocalPosition.X, card.LocalPosition.Y);
        games.MaterialTitle = WordWidgets.Create(scene, card, "Title", OnCard(TitlePlace.X, TitlePlace.Y), TitleSize);
        games.Cooking_recipe_Text_0 = new Words[3];
        games.Cooking_recipe_Text_1 = new Words[3];
        games.Cooking_recipe_Text_Count = new Words[3];
        for (int r = 0; r < 3; r++)
        {
            float y = RowLines[r];
            games.Cooking_recipe_Text_0[r] = WordWidgets.Create(scene, card, $"Row{r}Word0", OnCard(Columns[0], y), WordSize);
            games.Cooking_recipe_Text_1[r] = WordWidgets.Create(scene, card, $"Row{r}Word1", OnCard(Columns[1], y), WordSize);
            games.Cooking_recipe_Text_Count[r] = WordWidgets.Create(scene, card, $"Row{r}Count", OnCard(Columns[2], y), WordSize);
        }
    }
}
