using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// While the host names a thing that can be looked at closely, the talk box offers a control that closes the talk and
/// opens the thing's close-up, letting no time pass. So the rooms stay free of controls on their things.
/// </summary>
public sealed class CloserLook : Component
{
    /// <summary>The close-up of each thing that has one; the bedroom window opens the view of the time of day.</summary>
    public static readonly IReadOnlyDictionary<int, int> CloseUps = new Dictionary<int, int>
    {
        [7] = 21,
        [9] = 22,
        [14] = 20,
        [30] = 25,
        [32] = 34,
        [55] = 36,
        [56] = 37,
        [58] = 38,
        [59] = 29,
        [60] = 26,
        [61] = 27,
        [62] = 40,
        [63] = 41,
        [64] = 42,
        [66] = 28,
        [92] = 39,
    };

    public const int BedroomWindow = 3;

    public RoomController roomController = null!;
    public Node Button = null!;

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
    }

    /// <summary>The close-up offered now; -1 when none.</summary>
    public int Target { get; private set; } = -1;

    public override void LateUpdate()
    {
        Target = Offer();
        Button.Active = Target >= 0;
    }

    /// <summary>The control: the talk closes, then the close-up opens (the dial lock may still refuse).</summary>
    public void Go()
    {
        if (Target < 0) return;
        int view = Target;
        roomController.CloseTalk();
        roomController.RoomMove_FromObj_false(view);
    }

    private int Offer()
    {
        var room = roomController;
        if (!room.TalkBox.ActiveInHierarchy || room.nowTalk != DB.None || room.menuController.wordScene_Flag) return -1;
        // An inspection dims every thing of the house but the one it names.
        if (room.BackGroundObjList.Length == 0 || room.BackGroundObjList[0].Color != RoomController.DimmedColor) return -1;
        int lit = Array.FindIndex(room.ObjList, image => image.Color == Color.White);
        if (lit == BedroomWindow) return room.userData.NowTime switch { <= TimesOfDay.LastMorning => Views.MorningWindow, <= TimesOfDay.LastEvening => Views.EveningWindow, _ => Views.NightWindow };
        return lit >= 0 && CloseUps.TryGetValue(lit, out int view) && room.nowRoom == room.DB.RoomObjData_room[lit] ? view : -1;
    }
}
