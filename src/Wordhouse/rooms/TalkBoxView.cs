using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Rooms;

/// <summary>
/// The talk area at the foot of the screen: the speech box with the speaker's name word, the three words of a line
/// or a name with the player's notes and colour bars, the punctuation, and the close-ups of things the host shows.
/// </summary>
public static class TalkBoxView
{
    private const string ItemsFile = "art/items.svg";

    /// <summary>The speech box: wide and low, leaving the lower right corner to the host's portrait.</summary>
    public static readonly Vector2 BoxSize = new(484, 84);
    public static readonly Vector3 BoxPosition = new(-58, -132, 0);

    /// <summary>How far apart the words of a line sit; the layout centres them in the box.</summary>
    private const float WordSpacing = 140;

    private const float WordSize = 20;

    public static void Build(Scene scene, Node layer, RoomController room)
    {
        var art = scene.Engine.Art;
        var items = layer.Add(new Node("Items") { Anchor = Anchors.Stretch });
        room.Items = [.. Enumerable.Range(0, 6).Select(i => items.Add(Image.OfArtGroup(art, $"Item{i}", ItemsFile, $"item-{i}")))];
        foreach (var item in room.Items) item.Active = false;
        var carriers = new[] { 0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2 };
        room.ItemWords = [.. carriers.Select((item, k) => ItemWord(scene, room.Items[item], k))];

        var area = layer.Add(new Node("TalkArea") { Anchor = Anchors.Stretch, Active = false });
        room.TalkArea = area;
        // The box takes the taps that go on; the room around it stays in reach (another thing may be named at once).
        room.TalkBox = area.Add(new Node("TalkBox") { Anchor = Anchors.Stretch });
        var box = room.TalkBox.Add(new Image("Box", BoxSize.X, BoxSize.Y)
        {
            Art = new ArtRef("art/talk-box.svg"),
            SliceBorder = 12,
            LocalPosition = BoxPosition,
            TakesTaps = true,
            OnTap = room.CloseTalk,
        });
        room.TalkBoxSprite = box;

        var nameTag = box.Add(new Image("NameTag", 84, 22)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 10,
            Color = InterfaceColors.Ink,
            LocalPosition = new Vector3(-BoxSize.X / 2 + 62, BoxSize.Y / 2, 0),
        });
        room.TalkuserName = nameTag.Add(new Label("TalkuserName", "", 12, 80, 20) { Face = GameFonts.Host, Color = InterfaceColors.Paper });

        room.words = new Words[3];
        room.TalkWordColorBar = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            var word = WordWidgets.Create(scene, box, $"Word{i}", new Vector2((i - 1) * WordSpacing, 2), WordSize);
            room.words[i] = word;
            // A groove under the colour bar, so that the palest tag still shows on the paper.
            word.Root.Add(new Image("ColorBarGroove", 66, 6)
            {
                Picture = Shapes.RoundedPanel,
                SliceBorder = 3,
                Color = InterfaceColors.PaperShade,
                LocalPosition = new Vector3(0, -WordSize * 0.2f, 0),
            });
            room.TalkWordColorBar[i] = word.Root.Add(new Image("ColorBar", 64, 4)
            {
                Picture = Shapes.RoundedPanel,
                SliceBorder = 2,
                LocalPosition = new Vector3(0, -WordSize * 0.2f, 0),
            });
        }
        room.Talk_symbols = box.Add(new Label("Talk_symbols", "", WordSize, 60, 30)
        {
            Face = GameFonts.Host,
            Color = InterfaceColors.Ink,
            Align = TextAlign.Left,
            Active = false,
        });
        scene.Add(new TalkBoxLayout { words = room.words, symbols = room.Talk_symbols, Spacing = WordSpacing, Y = 2 });

        var look = scene.Add(new CloserLook());
        look.Button = box.Add(new Image("CloserLook", HouseExits.ControlSize, HouseExits.ControlSize)
        {
            Art = new ArtRef(HouseExits.ControlsFile, "look"),
            LocalPosition = new Vector3(BoxSize.X / 2 - 30, BoxSize.Y / 2, 0),
            TakesTaps = true,
            OnTap = look.Go,
            HoverColor = new Color(1f, 0.93f, 0.8f, 1f),
            Active = false,
        });
    }

    /// <summary>A word written on an item, at its slot of the items' art.</summary>
    private static Words ItemWord(Scene scene, Node item, int k)
    {
        var slot = scene.Engine.Art.Bounds(ItemsFile, $"slot-{k}");
        var word = WordWidgets.Create(scene, item, $"ItemWord{k}", slot.Center - new Vector2(item.LocalPosition.X, item.LocalPosition.Y), 14);
        word.Root.Active = true;
        return word;
    }
}
