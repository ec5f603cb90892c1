using Wordhouse.Platform;

namespace Wordhouse.State;

/// <summary>
/// The player's notice after a damaged save: which files were damaged, where what they lost came from, what is lost
/// (the player's own writing or the story's progress), and the names under which the damaged files are kept.
/// </summary>
public static class SaveNotice
{
    /// <summary>The keys that hold what the player wrote and chose; every other key is progress.</summary>
    private static readonly string[] NoteKeys = ["Word_Rubi", "Word_Color", "Diary_text_0", "Diary_text_1"];

    public static string Text(SaveRecovery recovery, IReadOnlyDictionary<string, string> caption)
    {
        var sentences = new List<string> { caption[Damaged(recovery)] };
        if (recovery.Backup == SaveFileCondition.Whole && recovery.FromBackup.Count > 0) sentences.Add(caption["notice.fromBackup"]);
        else if (recovery.Backup == SaveFileCondition.Damaged && recovery.Main != SaveFileCondition.Whole) sentences.Add(caption["notice.keptReadable"]);
        sentences.Add(caption[Lost(recovery)]);
        sentences.Add(caption[KeptNames(recovery).Count > 1 ? "notice.keptBoth" : "notice.keptOne"]);
        sentences.Add(string.Join(", ", KeptNames(recovery)));
        return Join(sentences);
    }

    private static string Damaged(SaveRecovery recovery) => (recovery.Main, recovery.Backup) switch
    {
        (SaveFileCondition.Whole, _) => "notice.backupDamaged",
        (SaveFileCondition.Missing, _) => "notice.saveMissing",
        (_, SaveFileCondition.Damaged) => "notice.bothDamaged",
        _ => "notice.saveDamaged",
    };

    private static string Lost(SaveRecovery recovery)
    {
        var notes = recovery.Lost.Any(NoteKeys.Contains);
        var progress = recovery.Lost.Any(key => !NoteKeys.Contains(key));
        return (notes, progress) switch
        {
            (true, true) => "notice.notesAndProgressLost",
            (true, false) => "notice.notesLost",
            (false, true) => "notice.progressLost",
            _ => "notice.nothingLost",
        };
    }

    /// <summary>The names the damaged files are kept under; one not yet moved aside is still under its own name.</summary>
    private static IReadOnlyList<string> KeptNames(SaveRecovery recovery)
    {
        if (recovery.KeptAs.Count > 0) return recovery.KeptAs;
        var own = new List<string>();
        if (recovery.Main == SaveFileCondition.Damaged) own.Add(SaveStore.FileName);
        if (recovery.Backup == SaveFileCondition.Damaged) own.Add(SaveStore.FileName + ".bak");
        return own;
    }

    /// <summary>Sentences ending in a full-width stop or colon (Chinese, Japanese) follow on without a space.</summary>
    private static string Join(List<string> sentences) =>
        string.Concat(sentences.Select((s, i) => i == 0 || sentences[i - 1][^1] is '。' or '：' ? s : " " + s));
}
