using Wordhouse.Platform;

namespace Wordhouse.Look;

/// <summary>Which interface caption tells the player of each engine notice.</summary>
public static class Captions
{
    public static string ForNotice(Notice notice) => notice switch
    {
        Notice.SaveWriteFailed => "notice.saveFailed",
        Notice.SaveRecovered => "notice.saveRecovered",
        _ => "notice.saveWriteRecovered",
    };
}
