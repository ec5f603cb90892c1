using System.Globalization;
using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// Replays a script of taps, keys, typing, waits and screenshots, one step per host frame.
/// A script is read whole before it runs, so a malformed line fails at once with its line number.
/// </summary>
/// <remarks>
/// Lines: <c># comment</c>, blank, <c>wait SECONDS</c>, <c>frames N</c>, <c>tap X Y</c> (canvas units, origin at
/// the centre, y up), <c>tap PATH</c> (the centre of the node at that path in the active scene),
/// <c>wheel X Y NOTCHES</c> or <c>wheel PATH NOTCHES</c> (the wheel turned over that point or node, positive away
/// from the user, as a player scrolls a list), <c>key NAME</c> (a <see cref="Key"/> name), <c>type TEXT</c> (the rest of the line), <c>screenshot FILE</c>,
/// <c>expect KEY VALUE</c> or <c>expect KEY[ENTRY] VALUE</c> (the save store holds that value: a script checks what
/// the play left in the save), and <c>quit</c> (the run ends there).
/// Each tap, key, type or screenshot takes one frame, so that what it started (a scene load, say) has happened
/// before the next line acts. A wait ends on the first frame at or after its due time, never in the frame in
/// which it began; <c>frames N</c> lets N frames run.
/// </remarks>
public sealed class ScriptPlayer
{
    private readonly IReadOnlyList<Step> steps;
    private readonly Action<string> screenshot;
    private int next;
    private double waitUntilTime = double.NegativeInfinity;
    private long waitUntilFrame = long.MinValue;

    private ScriptPlayer(IReadOnlyList<Step> steps, Action<string> screenshot)
    {
        this.steps = steps;
        this.screenshot = screenshot;
    }

    /// <summary>True once every line has been played.</summary>
    public bool Done => next >= steps.Count;

    /// <summary>True once a <c>quit</c> line was played: the host ends the run.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Reads a script file; <paramref name="screenshot"/> is asked to save the frame it is called in.</summary>
    public static ScriptPlayer Load(string path, Action<string> screenshot) =>
        Parse(File.ReadAllLines(path), screenshot);

    /// <summary>Reads a script from its lines; throws <see cref="FormatException"/> naming the first bad line.</summary>
    public static ScriptPlayer Parse(IEnumerable<string> lines, Action<string> screenshot)
    {
        var steps = new List<Step>();
        int number = 0;
        foreach (var raw in lines)
        {
            number++;
            // Only the start is trimmed: the text of a type line keeps its trailing spaces.
            var line = raw.TrimStart();
            if (line.TrimEnd().Length == 0 || line.StartsWith('#')) continue;
            steps.Add(ParseLine(line, number));
        }
        return new ScriptPlayer(steps, screenshot);
    }

    /// <summary>
    /// Plays what is due in this frame, one line at most; call it once a frame, before the engine steps.
    /// Returns false when the script has nothing left to do.
    /// </summary>
    public bool Advance(Engine engine)
    {
        if (engine.Time < waitUntilTime || engine.Frame < waitUntilFrame) return true;
        if (Done) return false;
        var step = steps[next++];
        switch (step.Kind)
        {
            case StepKind.Wait:
                waitUntilTime = engine.Time + step.Number;
                return true;
            case StepKind.Frames:
                waitUntilFrame = engine.Frame + (long)step.Number;
                return true;
            case StepKind.TapPoint:
                engine.Input.Tap(step.Point);
                break;
            case StepKind.TapPath:
                engine.Input.Tap(CenterOf(engine, step));
                break;
            case StepKind.Wheel:
                engine.Input.Wheel(step.Text.Length == 0 ? step.Point : CenterOf(engine, step), (float)step.Number);
                break;
            case StepKind.Key:
                engine.Input.KeyPressed(step.Key);
                break;
            case StepKind.Type:
                engine.Input.TextTyped(step.Text);
                break;
            case StepKind.Screenshot:
                screenshot(step.Text);
                break;
            case StepKind.Expect:
                Expect(engine.Save, step);
                break;
            case StepKind.Quit:
                QuitRequested = true;
                return false;
        }
        return !Done;
    }

    /// <summary>Checks a stored value, written as the save file writes it (true and false for a bool).</summary>
    private static void Expect(SaveStore save, Step step)
    {
        var (key, entry) = (step.Text, step.Entry);
        string? actual = entry is { } e
            ? save.TryLoadIntMap(key, out var ints) ? (ints.TryGetValue(e, out var i) ? i.ToString(CultureInfo.InvariantCulture) : null)
              : save.TryLoadStringMap(key, out var strings) && strings.TryGetValue(e, out var s) ? s : null
            : save.TryLoadInt(key, out var number) ? number.ToString(CultureInfo.InvariantCulture)
            : save.TryLoadBool(key, out var flag) ? (flag ? "true" : "false")
            : save.TryLoadString(key, out var text) ? text : null;
        string name = entry is { } n ? $"{key}[{n}]" : key;
        if (actual is null) throw new ScriptFailure(step.Line, $"the save holds no {name}");
        if (actual != step.Expected) throw new ScriptFailure(step.Line, $"the save holds {name} = {actual}, not {step.Expected}");
    }

    private static Vector2 CenterOf(Engine engine, Step step)
    {
        var scene = engine.Scenes.Active;
        var node = scene?.Find(step.Text)
            ?? throw new ScriptFailure(step.Line, $"scene '{engine.Scenes.ActiveName}' has no node at '{step.Text}'");
        // A player cannot tap what is not on screen.
        if (!node.ActiveInHierarchy) throw new ScriptFailure(step.Line, $"'{step.Text}' is not shown");
        return Scene.CenterOf(node);
    }

    private static Step ParseLine(string line, int number)
    {
        int space = line.IndexOf(' ');
        var command = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        FormatException Bad(string why) => new($"script line {number}: {why}: {line}");

        switch (command)
        {
            case "wait":
                if (args.Length != 1 || !TryNumber(args[0], out var seconds) || seconds < 0)
                    throw Bad("wait needs a number of seconds, 0 or more");
                return new Step(number, StepKind.Wait) { Number = seconds };
            case "frames":
                if (args.Length != 1 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    throw Bad("frames needs a whole number of frames, 1 or more");
                return new Step(number, StepKind.Frames) { Number = frames };
            case "tap":
                if (args.Length == 2 && TryNumber(args[0], out var x) && TryNumber(args[1], out var y))
                    return new Step(number, StepKind.TapPoint) { Point = new Vector2((float)x, (float)y) };
                if (args.Length == 1)
                    return new Step(number, StepKind.TapPath) { Text = args[0] };
                throw Bad("tap needs a canvas point 'X Y' or a node path");
            case "wheel":
                if (args.Length == 3 && TryNumber(args[0], out var wx) && TryNumber(args[1], out var wy) && TryNumber(args[2], out var turned))
                    return new Step(number, StepKind.Wheel) { Point = new Vector2((float)wx, (float)wy), Number = turned };
                if (args.Length != 2 || !TryNumber(args[1], out var notches))
                    throw Bad("wheel needs a canvas point 'X Y' or a node path, and a number of notches");
                return new Step(number, StepKind.Wheel) { Text = args[0], Number = notches };
            case "key":
                if (args.Length != 1 || !TryKey(args[0], out var key))
                    throw Bad($"key needs one of {string.Join(", ", Enum.GetNames<Key>())}");
                return new Step(number, StepKind.Key) { Key = key };
            case "type":
                // The text stands as written, inner and trailing spaces included.
                var text = space < 0 ? "" : line[(space + 1)..];
                if (text.Length == 0) throw Bad("type needs the text to type");
                return new Step(number, StepKind.Type) { Text = text };
            case "screenshot":
                if (rest.Length == 0) throw Bad("screenshot needs a file name");
                return new Step(number, StepKind.Screenshot) { Text = rest };
            case "expect":
                return ParseExpect(rest, number) ?? throw Bad("expect needs a save key, or KEY[ENTRY], and the value");
            case "quit":
                if (rest.Length > 0) throw Bad("quit takes nothing");
                return new Step(number, StepKind.Quit);
            default:
                throw Bad($"unknown command '{command}'");
        }
    }

    private static Step? ParseExpect(string rest, int number)
    {
        int space = rest.IndexOf(' ');
        if (space <= 0) return null;
        var key = rest[..space];
        var expected = rest[(space + 1)..];
        int? entry = null;
        int open = key.IndexOf('[');
        if (open >= 0)
        {
            if (!key.EndsWith(']') || !int.TryParse(key.AsSpan(open + 1, key.Length - open - 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var e)) return null;
            entry = e;
            key = key[..open];
        }
        return key.Length == 0 ? null : new Step(number, StepKind.Expect) { Text = key, Entry = entry, Expected = expected };
    }

    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    private static bool TryKey(string text, out Key key)
    {
        key = default;
        // Enum.TryParse would take digits too; only names are keys.
        var name = Enum.GetNames<Key>().FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
        return name is not null && Enum.TryParse(name, out key);
    }

    private enum StepKind { Wait, Frames, TapPoint, TapPath, Wheel, Key, Type, Screenshot, Expect, Quit }

    private sealed record Step(int Line, StepKind Kind)
    {
        public double Number { get; init; }
        public Vector2 Point { get; init; }
        public Key Key { get; init; }
        public string Text { get; init; } = "";
        public int? Entry { get; init; }
        public string Expected { get; init; } = "";
    }
}
