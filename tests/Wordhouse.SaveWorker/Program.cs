// Writes the game's whole save again and again, as the game does, into the folder given as the argument.
// "LifeDay" holds a counter that grows by one a round; each round's counter is printed once the round is on disk.
// Odd rounds save key by key, even rounds in one batch, so that a kill can land in either kind of write.
using Wordhouse.Platform;

var store = new SaveStore(args[0], new GameLog(null, verbose: false), new Notices());
var round = store.TryLoadInt("LifeDay", out var saved) ? saved : 0;
while (true)
{
    round++;
    if (round % 2 == 0)
    {
        using (store.Batch()) SaveAll(store, round);
    }
    else
    {
        SaveAll(store, round);
    }
    Console.WriteLine(round);
}

static void SaveAll(SaveStore store, int round)
{
    var wordKeys = Enumerable.Range(0, 129).Append(999).ToList();
    store.SaveStringMap("Word_Rubi", wordKeys.ToDictionary(k => k, k => k % 3 == 0 ? $"メモ {round} 🌙 {k}" : ""));
    store.SaveIntMap("Word_Color", wordKeys.ToDictionary(k => k, k => (k + round) % 5));
    store.SaveIntMap("Word_Flag", wordKeys.ToDictionary(k => k, k => (k + round) % 2));
    store.SaveIntMap("RoomObj_Flag", Enumerable.Range(0, 130).ToDictionary(k => k, k => (k + round) % 2));
    store.SaveIntMap("Talk_Flag", Enumerable.Range(0, 346).ToDictionary(k => k, k => (k + round) % 2));
    store.SaveIntMap("WordChoiceSucsess", Enumerable.Range(0, 7).ToDictionary(k => k, k => (k + round) % 2));
    store.SaveBool("ES3SaveFlag", true);
    store.SaveInt("LastRoom", round % 12);
    store.SaveInt("NowTime", round % 8);
    store.SaveInt("NowDay", round % 35);
    store.SaveInt("NowMonth", round % 12);
    store.SaveInt("LifeDay", round);
    store.SaveInt("LifeCount", -1);
    store.SaveInt("FirstGameFlag", 1);
    store.SaveInt("TutorialFinifhFlag", 1);
    store.SaveString("Diary_text_0", $"Day {round}: the kettle sang. 日記 ✍️");
    store.SaveString("Diary_text_1", "");
    store.SaveInt("NadimSitFlag", round % 2);
    store.SaveInt("HideDoor_OpneFlag", round % 3);
    store.SaveInt("Language", round % 12);
}
