using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.State;

/// <summary>
/// The save's keys and the values the game can give each: anything else in a file is damage, mended from the
/// backup or the start value. The start values are those of a fresh save (the maps of <see cref="AllDicSet"/>).
/// </summary>
public partial class UserData
{
    /// <summary>The highest time of day: the relationship event's 25 (bed time comes at 19, after which no move counts).</summary>
    public const int LastTime = 25;
    /// <summary><see cref="NowDay"/> reaches 35 at a sleep, which saves it before the calendar wraps to 0.</summary>
    public const int LastDay = 35;
    public const int MonthCount = 12;
    /// <summary>The tutorial day 0, then days 1 to 6; the morning of day 6 is the ending.</summary>
    public const int LastLifeDay = 6;
    /// <summary>A true ending leaves the life count at −1.</summary>
    public const int LowestLifeCount = -1;
    /// <summary>Closed, opened by the hidden stairs, its talk event run.</summary>
    public const int HideDoorStates = 3;

    /// <summary>Every key of the save with what it may hold.</summary>
    private SaveSchema Schema()
    {
        var words = WordKeys().ToArray();
        return new SaveSchema()
            .StringMap("Word_Rubi", words, "")
            .IntMap("Word_Color", words, 0, IsBelow(DB.colorParet.Length))
            .IntMap("Word_Flag", words, 0, IsFlag)
            .IntMap("RoomObj_Flag", Enumerable.Range(0, DB.RoomObjData_room.Count), 0, IsFlag)
            .IntMap("Talk_Flag", Enumerable.Range(0, DB.TalkData_situation.Count), 0, IsFlag)
            .IntMap("WordChoiceSucsess", Enumerable.Range(0, WordChoiceCount), 0, IsFlag)
            .Bool("ES3SaveFlag", true)
            .Int("LastRoom", 0, HouseViews.Numbers.Contains)
            .Int("NowTime", 0, IsBelow(LastTime + 1))
            .Int("NowDay", 0, IsBelow(LastDay + 1))
            .Int("NowMonth", 0, IsBelow(MonthCount))
            .Int("LifeDay", 0, IsBelow(LastLifeDay + 1))
            .Int("LifeCount", 0, count => count >= LowestLifeCount)
            .Int("FirstGameFlag", 0, IsFlag)
            .Int("TutorialFinifhFlag", 0, IsFlag)
            .String("Diary_text_0", "")
            .String("Diary_text_1", "")
            .Int("NadimSitFlag", 0, IsFlag)
            .Int("HideDoor_OpneFlag", 0, IsBelow(HideDoorStates))
            .Int("Language", 0, IsBelow(DB.LanguageCount));
    }

    private static bool IsFlag(int value) => value is 0 or 1;

    private static Func<int, bool> IsBelow(int count) => value => value >= 0 && value < count;
}
