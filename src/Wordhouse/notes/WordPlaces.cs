using Wordhouse.Data;
using Wordhouse.State;

namespace Wordhouse.Notes;

/// <summary>Where a word was met: the inspected things and the heard lines that hold it, each once, in ascending number.</summary>
public static class WordPlaces
{
    public static IEnumerable<int> Objects(DB db, UserData user, int word) => db.RoomObjData_word_0.Keys.Order().Where(k =>
        user.RoomObj_Flag.GetValueOrDefault(k) != 0
        && (db.RoomObjData_word_0[k] == word || db.RoomObjData_word_1[k] == word || db.RoomObjData_word_2[k] == word));

    public static IEnumerable<int> Lines(DB db, UserData user, int word) => db.TalkData_word_0.Keys.Order().Where(k =>
        user.Talk_Flag.GetValueOrDefault(k) != 0
        && (db.TalkData_word_0[k] == word || db.TalkData_word_1[k] == word || db.TalkData_word_2[k] == word));
}
