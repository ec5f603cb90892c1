using Wordhouse.Rooms;

namespace Wordhouse.Notes;

/// <summary>
/// The things of the house whose names are the host's questions: a tap names the thing, as every tap does, and the
/// host's question opens at once with its answers. The host asks only what the host has named, so while the host sits
/// (only the seated host can be named then), in the tutorial and in the ending a tap asks nothing.
/// </summary>
public static class HostQuestions
{
    /// <summary>Thing, question: the board game (play with xlis?), the stew (eat this?), the bed (sleep?), the watering can (water the flowers?).</summary>
    public static readonly (int Thing, int Question)[] Table =
    [
        (0, 3),
        (29, 0),
        (39, 2),
        (103, 4),
    ];

    /// <summary>Binds the things' taps (the seated host's tap, bound with the house, asks whether to rise).</summary>
    public static void Bind(ChoiceController choice, RoomController room)
    {
        foreach (var (thing, question) in Table)
        {
            room.ObjList[thing].OnTap = () =>
            {
                room.RoomObjectChoice(thing);
                if (!room.Nadim_sit_Flag && !room.TutorialFlag && !room.IventEnding_Flag) choice.Choice_Call(question);
            };
        }
    }
}
