using System.Numerics;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>
/// Walking about, the host stands as a portrait in the lower right corner of every view: the views are laid out so
/// that she hides no thing, no control, neither way of the storeroom's shelf and not the stairs behind it.
/// </summary>
public class HostPortraitTests
{
    /// <summary>The rooms and the close-ups shown over a room: every view where the host walks about.</summary>
    public static TheoryData<int> WalkingViews() =>
        new(HouseViews.Numbers.Where(view => view < 10 || RoomController.BaseRoom(view) is not null));

    /// <summary>A rectangle on the canvas, y up.</summary>
    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public float OverlapWidth(Box other) => MathF.Min(Right, other.Right) - MathF.Max(Left, other.Left);

        public float OverlapHeight(Box other) => MathF.Min(Top, other.Top) - MathF.Max(Bottom, other.Bottom);

        public bool Meets(Box other) => OverlapWidth(other) > 0 && OverlapHeight(other) > 0;

        public override string ToString() => $"x {Left:0.#}..{Right:0.#}, y {Bottom:0.#}..{Top:0.#}";
    }

    private static Box BoundsOf(Node node)
    {
        var half = node.RectSize / 2;
        var corners = new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(-half.X, half.Y), half }
            .Select(corner => Vector2.Transform(corner, node.WorldMatrix)).ToArray();
        return new(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private static Box Union(IEnumerable<Box> boxes) => boxes.Aggregate((a, b) =>
        new(MathF.Min(a.Left, b.Left), MathF.Min(a.Bottom, b.Bottom), MathF.Max(a.Right, b.Right), MathF.Max(a.Top, b.Top)));

    private static IEnumerable<Node> Descendants(Node node) =>
        node.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>What the host shows of herself: every drawn part of the figure.</summary>
    private static Box Portrait(House house) =>
        Union(Descendants(house.Character.Charactor).Where(part => part is Image && part.ActiveInHierarchy).Select(BoundsOf));

    /// <summary>What a player looks for in a view: its things, its controls, the shelf and the stairs behind it.</summary>
    private static IEnumerable<Node> LookedFor(Node view) =>
        Descendants(view).Where(node => node.ActiveInHierarchy && node.Name != "Shade" &&
            (node.TakesTaps || node.Name.StartsWith("obj-", StringComparison.Ordinal) || node.Name == "stairs"));

    /// <summary>Nothing may meet the host's drawn bounds, not even by a unit: no shadow or rug edge passes behind her either.</summary>
    private static void AssertNothingCovered(House house, int view)
    {
        var portrait = Portrait(house);
        var covered = LookedFor(house.Room.RoomList[view])
            .Select(node => (node, box: BoundsOf(node)))
            .Where(seen => seen.box.Meets(portrait))
            .Select(seen => $"{seen.node.Path} ({seen.box}) meets the host ({portrait})")
            .ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    private static House HouseIn(int view)
    {
        var house = new House(1);
        house.Room.RoomMove(view, false);
        house.Host.Frames(1);
        Assert.True(house.Host.Shown("CharactorLayer/CharactorCanvas/Position_Normal/Caractor/Charactor"));
        return house;
    }

    [Theory]
    [MemberData(nameof(WalkingViews))]
    public void The_host_walking_about_covers_nothing_a_player_looks_for(int view)
    {
        using var house = HouseIn(view);
        AssertNothingCovered(house, view);
    }

    [Fact]
    public void The_open_shelf_ends_clear_of_the_host_and_the_stairs_show_where_it_stood()
    {
        using var house = HouseIn(Views.Storeroom);
        var storeroom = house.Room.RoomList[Views.Storeroom];
        var stairs = BoundsOf(storeroom.Find("stairs")!);
        var closed = BoundsOf(storeroom.Find("Room4_shelf/shelf")!);
        var daylight = BoundsOf(storeroom.Find("morning")!);
        house.Room.mInigameController.Room4_shelf_Set(true);
        house.Host.Frames(1);
        var open = BoundsOf(storeroom.Find("Room4_shelf/shelf")!);
        Assert.Equal(daylight, BoundsOf(storeroom.Find("morning")!));

        AssertNothingCovered(house, Views.Storeroom);
        Assert.InRange(stairs.Left, closed.Left, closed.Right);
        Assert.InRange(stairs.Right, closed.Left, closed.Right);
        // The open shelf's post may overlap the doorway's stone edge, never its steps.
        Assert.True(stairs.Right - open.Left < 10, $"the open shelf ({open}) still hides the stairs ({stairs})");
        var control = storeroom.Find("Exit7")!.WorldCenter;
        Assert.InRange(control.X, stairs.Left, MathF.Min(stairs.Right, open.Left));
        Assert.InRange(control.Y, stairs.Bottom, stairs.Top);
    }
}
