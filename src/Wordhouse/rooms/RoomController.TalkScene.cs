using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>A heard line replayed by the notebook's recall view, staged where it was said.</summary>
public partial class RoomController
{
    /// <summary>The recall view's usual title, and the titles of the story's moments.</summary>
    private const int RecallTitle = 9;

    /// <summary>
    /// How a situation is staged: the view shown, the recall title, and the host's place in the living-room talk view
    /// (with its frame drawn first), or the visitor shown before the room.
    /// </summary>
    private readonly record struct Staging(int Room, int Title, string? LivingPlace = null, bool Visitor = false);

    /// <summary>Every situation that the staging knows; a name not here shows no room and keeps the usual title.</summary>
    private static readonly Dictionary<string, Staging> Situations = BuildSituations();

    private static Dictionary<string, Staging> BuildSituations()
    {
        var table = new Dictionary<string, Staging>(StringComparer.Ordinal)
        {
            ["room_0"] = new(0, RecallTitle),
            ["room_1"] = new(1, RecallTitle),
            ["room_2"] = new(2, RecallTitle),
            ["room_3"] = new(3, RecallTitle),
            ["room_4"] = new(4, RecallTitle),
            ["room_5"] = new(5, RecallTitle),
            ["cook"] = new(6, RecallTitle),
            ["room_7"] = new(7, RecallTitle),
            ["room_8"] = new(8, RecallTitle),
            ["room_9"] = new(9, RecallTitle),
            ["room_20"] = new(20, RecallTitle),
            ["room_21"] = new(21, RecallTitle),
            ["room_22"] = new(22, RecallTitle),
            ["room_23"] = new(23, RecallTitle, "Living"),
            ["Living_me"] = new(23, 55, "Living_me"),
            ["Living_you"] = new(23, 55, "Living_you"),
            ["Visit_room_99"] = new(99, 50),
            ["Visit_room_1"] = new(1, 50),
            ["Visit_room_33"] = new(33, 50),
            ["Visit_opne_room_33"] = new(33, 50, Visitor: true),
            ["Search_room_3"] = new(3, 51),
            ["Search_room_0"] = new(0, 51),
            ["End_room_24"] = new(24, 52),
            ["relationship_room_23"] = new(23, 53),
            ["relationship_room_1"] = new(1, 53),
            ["Sleep_room_99"] = new(99, 54),
            ["First_room_23"] = new(23, 55, "Living"),
            ["First_room_24"] = new(24, 55),
            ["First_room_0"] = new(0, 55),
            ["room_99"] = new(99, RecallTitle),
        };
        for (int room = 24; room <= 45; room++) table[$"room_{room}"] = new(room, RecallTitle);
        return table;
    }

    /// <summary>Stages heard line <paramref name="TalkNumber"/> in its room for the recall view and shows it.</summary>
    public void TalkScene_Opne(int TalkNumber)
    {
        caractorController.VisitCaractor_Close();
        ObjctColorReset();
        var title = menuController.RemenberTitleText;
        title.Text = DB.SystemMassage[RecallTitle];
        if (Situations.TryGetValue(DB.TalkData_situation[TalkNumber], out var staging))
        {
            if (staging.LivingPlace is not null) StartSequence(effectController.Flame_In(0, 1));
            else title.Text = DB.SystemMassage[staging.Title];
            if (staging.Visitor) caractorController.VisitCaractor_Opne();
            RoomMoveForWordScene(staging.Room, false);
            if (staging.LivingPlace is { } place)
            {
                StartSequence(caractorController.PositionChenge(place, 0));
                title.Text = DB.SystemMassage[staging.Title];
            }
        }
        Talk_calll(TalkNumber);
    }
}
