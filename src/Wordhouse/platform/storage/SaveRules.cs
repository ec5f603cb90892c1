namespace Wordhouse.Platform;

/// <summary>Where the parts of one key's mended value came from, and what was wrong with the main file's.</summary>
internal sealed class KeyMend(string key)
{
    public string Key { get; } = key;
    public int FromMain;
    public int FromBackup;
    public int FromStart;

    /// <summary>What was wrong with the main file's value, naming counts and numbers only, never texts.</summary>
    public List<string> Faults { get; } = new();
}

/// <summary>One key of a schema: builds its value from the main file's, else the backup's, else the start value.</summary>
internal abstract class SaveRule(string key)
{
    public string Key { get; } = key;

    /// <summary>The mended value, or null when neither file holds the key and it has no start value.</summary>
    public abstract SaveValue? Mend(SaveValue? main, SaveValue? backup, KeyMend mend);
}

/// <summary>An int, a bool or a string: taken whole from the first file that holds a valid one.</summary>
internal sealed class ScalarRule(string key, SaveValue start, string kind, Func<SaveValue, bool> isKind, Func<SaveValue, bool> inRange)
    : SaveRule(key)
{
    public override SaveValue Mend(SaveValue? main, SaveValue? backup, KeyMend mend)
    {
        if (main is not null && IsValid(main))
        {
            mend.FromMain++;
            return main;
        }
        mend.Faults.Add(main is null ? "missing" : !isKind(main) ? $"not {kind}" : $"{Describe(main)} out of range");
        if (backup is not null && IsValid(backup))
        {
            mend.FromBackup++;
            return backup;
        }
        mend.FromStart++;
        return start;
    }

    private bool IsValid(SaveValue value) => isKind(value) && inRange(value);

    private static string Describe(SaveValue value) => value is IntValue v ? v.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "the value";
}

/// <summary>A map with a fixed set of keys, mended entry by entry; entries under other keys are foreign and dropped.</summary>
internal sealed class MapRule<T>(string key, IEnumerable<int> keys, T start, Func<T, bool> isValid,
    Func<SaveValue, Dictionary<int, T>?> entriesOf, Func<Dictionary<int, T>, SaveValue> make) : SaveRule(key)
{
    private readonly int[] keys = keys.ToArray();
    private readonly HashSet<int> keySet = keys.ToHashSet();

    public override SaveValue Mend(SaveValue? main, SaveValue? backup, KeyMend mend)
    {
        var fromMain = main is null ? null : entriesOf(main);
        var fromBackup = backup is null ? null : entriesOf(backup);
        if (main is null) mend.Faults.Add("missing");
        else if (fromMain is null) mend.Faults.Add("not a map of this kind");
        var map = new Dictionary<int, T>(keys.Length);
        int missing = 0, outOfRange = 0;
        foreach (var k in keys)
        {
            if (fromMain is not null && fromMain.TryGetValue(k, out var value))
            {
                if (isValid(value))
                {
                    map[k] = value;
                    mend.FromMain++;
                    continue;
                }
                outOfRange++;
            }
            else if (fromMain is not null) missing++;
            if (fromBackup is not null && fromBackup.TryGetValue(k, out var older) && isValid(older))
            {
                map[k] = older;
                mend.FromBackup++;
            }
            else
            {
                map[k] = start;
                mend.FromStart++;
            }
        }
        var foreign = fromMain?.Keys.Count(k => !keySet.Contains(k)) ?? 0;
        if (missing > 0) mend.Faults.Add($"{missing} entries missing");
        if (outOfRange > 0) mend.Faults.Add($"{outOfRange} entries out of range");
        if (foreign > 0) mend.Faults.Add($"{foreign} entries under keys it does not have");
        return make(map);
    }
}

/// <summary>A key that the schema does not describe: the main file's value as it stands, else the backup's.</summary>
internal sealed class KeepRule(string key) : SaveRule(key)
{
    public override SaveValue? Mend(SaveValue? main, SaveValue? backup, KeyMend mend)
    {
        if (main is not null) mend.FromMain++;
        else if (backup is not null) mend.FromBackup++;
        return main ?? backup;
    }
}
