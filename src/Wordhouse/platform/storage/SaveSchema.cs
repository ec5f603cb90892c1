namespace Wordhouse.Platform;

/// <summary>
/// What a game's save holds: every key, the kind of its value, the values it may take, the keys of its maps and
/// the value each starts with. A damaged save is mended against it value by value and entry by entry. The game's
/// schema lists every key its save has, so that any other key is foreign; the empty schema, <see cref="Any"/>,
/// takes every key as it stands.
/// </summary>
public sealed class SaveSchema
{
    public static SaveSchema Any => new();

    internal OrderedDictionary<string, SaveRule> Rules { get; } = new();

    public bool IsEmpty => Rules.Count == 0;

    public SaveSchema Int(string key, int start, Func<int, bool> isValid) =>
        Add(new ScalarRule(key, new IntValue(start), "an int", v => v is IntValue, v => isValid(((IntValue)v).Value)));

    public SaveSchema Bool(string key, bool start) =>
        Add(new ScalarRule(key, new BoolValue(start), "a bool", v => v is BoolValue, _ => true));

    public SaveSchema String(string key, string start) =>
        Add(new ScalarRule(key, new StringValue(start), "a string", v => v is StringValue, _ => true));

    /// <summary>A map of ints holding exactly <paramref name="keys"/>.</summary>
    public SaveSchema IntMap(string key, IEnumerable<int> keys, int start, Func<int, bool> isValid) =>
        Add(new MapRule<int>(key, keys, start, isValid, value => value switch
        {
            IntMapValue v => v.Map,
            // The file cannot tell an empty map of ints from an empty map of strings.
            StringMapValue { Map.Count: 0 } => new(),
            _ => null,
        }, map => new IntMapValue(map)));

    /// <summary>A map of strings holding exactly <paramref name="keys"/>.</summary>
    public SaveSchema StringMap(string key, IEnumerable<int> keys, string start) =>
        Add(new MapRule<string>(key, keys, start, _ => true, value => value switch
        {
            StringMapValue v => v.Map,
            IntMapValue { Map.Count: 0 } => new(),
            _ => null,
        }, map => new StringMapValue(map)));

    private SaveSchema Add(SaveRule rule)
    {
        Rules.Add(rule.Key, rule);
        return this;
    }
}
