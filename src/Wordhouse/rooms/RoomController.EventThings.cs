using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>The things of the house that begin a talk event: the host answers what the player reaches for.</summary>
public partial class RoomController
{
    /// <summary>Things of the rooms: named first, as every thing is, then the host's talk event begins.</summary>
    public static readonly IReadOnlyDictionary<int, int> ThingEvents = new Dictionary<int, int>
    {
        [15] = 23,  // the front door: not outside
        [31] = 21,  // the newspapers: which one to read
        [81] = 20,  // the bath: warm water
    };

    /// <summary>Pictures of close-ups that begin their talk event at a tap: (view, art group, event).</summary>
    public static readonly (int View, string Group, int Event)[] CloseUpEvents =
    [
        (20, "reflection", 11),  // the face in the hand mirror
        (39, "note", 73),        // the old note in the book
    ];

    /// <summary>How long the thing's name shows before the host's talk begins.</summary>
    public const float NameSeconds = 1.2f;

    /// <summary>A tap on a thing that begins an event: its name, and the event once the name was read.</summary>
    public void NameThenTalk(int ObjectNumber, int Number)
    {
        RoomObjectChoice(ObjectNumber);
        // A refused inspection (the tutorial, the seated host, the ending) begins nothing either.
        if (TalkArea.Active && nowTalk == DB.None && ObjList[ObjectNumber].Color == Color.White)
            StartSequence(EventAfterName(Number));
    }

    private IEnumerable<Wait> EventAfterName(int Number)
    {
        yield return Wait.Seconds(NameSeconds);
        TalkIvent_Call_FromObj(Number);
    }
}
