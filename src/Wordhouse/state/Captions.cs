using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.State;

/// <summary>The words that tell the player of each engine notice, in the interface language.</summary>
public static class Captions
{
    public static string ForNotice(DB db, SaveStore save, Notice notice) => notice switch
    {
        Notice.SaveWriteFailed => db.Caption["notice.saveFailed"],
        Notice.SaveRecovered => SaveNotice.Text(save.Recovery!, db.Caption),
        _ => db.Caption["notice.saveWriteRecovered"],
    };
}
