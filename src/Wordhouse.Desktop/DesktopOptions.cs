/*
 * Turns the command line into one checked set of options. Parse walks the arguments once, sending
 * each value that must be a number or size through a small converter that either returns it or
 * throws with the option's name. Only after the walk does it test which options may stand
 * together, so their order on the command line does not matter. The caller gets a complete object
 * or an exception, never a half-filled one.
 */
using System.Globalization;

namespace Wordhouse.Desktop;

/// <summary>The command line of the desktop game. <see cref="Parse"/> throws <see cref="ArgumentException"/> on a bad one.</summary>
public sealed class DesktopOptions
{
    /// <summary>
    /// Kept by hand beside the switch in Parse: a new option needs a line here and a case there.
    /// The column of the closing quotes sets how much indentation is stripped from each line.
    /// </summary>
    public const string Usage = """
        usage: wordhouse [options]
          --data-dir DIR              keep the save, preferences and log in DIR
          --scene NAME                start in scene NAME
          --script FILE               replay the taps, keys and waits in FILE
          --headless                  with --script: play it with no window, on virtual time, as fast as it goes
          --screenshot FILE --at SEC  save a PNG of the window once SEC seconds of game time have run, then quit
          --bench-frames N            run N frames as fast as they go and print their frame times
          --window WxH                open the window at W x H for this run (1280x720 when measuring)
          --dump-tables               print the game data as JSON and quit
          --export-sounds DIR         write every track and effect as a WAV file into DIR and quit
          --export-icon DIR           write the game's icon as PNG files of 16 to 512 pixels into DIR and quit
          --seed N                    seed the random numbers
          --debug                     open the house for testing: every word met, notes from their meanings
          --room N                    start the game in room N with the host walking about
          --tour DIR                  save a PNG of every view, time of day and face of the house into DIR, then quit
          --verbose                   echo the debug log to stderr
          --version                   print the version and quit
          --help                      print this and quit
        """;

    /// <summary>
    /// In these properties null or false means the option was not given. The setters are private,
    /// so the values stay fixed once Parse returns.
    /// </summary>
    public string? DataDir { get; private set; }
    public string? Scene { get; private set; }
    public string? ScriptFile { get; private set; }
    public bool Headless { get; private set; }
    public string? ScreenshotFile { get; private set; }
    /// <summary>
    /// Game time, not wall time: DesktopWindow.Run compares it with the engine's clock. After Parse
    /// it is set exactly when ScreenshotFile is.
    /// </summary>
    public double? ScreenshotAt { get; private set; }
    public int? BenchFrames { get; private set; }
    public (int Width, int Height)? WindowSize { get; private set; }
    public int? Seed { get; private set; }
    public bool Verbose { get; private set; }
    public bool Debug { get; private set; }
    public int? Room { get; private set; }
    public string? TourDir { get; private set; }
    public bool DumpTables { get; private set; }
    public string? ExportSoundsDir { get; private set; }
    public string? ExportIconDir { get; private set; }
    public bool ShowVersion { get; private set; }
    public bool ShowHelp { get; private set; }

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Moves the loop's own index on, so the value is not read again as an option. The next
            // argument is taken whatever it looks like: "--scene --debug" asks for a scene called
            // "--debug" and leaves Debug false. The option's name was copied beforehand, so the
            // message still names the option and not its value.
            string Value() => ++i < args.Count ? args[i] : throw new ArgumentException($"{name} needs a value");
            // Names match exactly, case included. An option given twice keeps its last value.
            switch (name)
            {
                case "--data-dir": options.DataDir = Value(); break;
                case "--debug": options.Debug = true; break;
                case "--room": options.Room = RoomNumber(name, Value()); break;
                case "--tour": options.TourDir = Value(); break;
                case "--scene": options.Scene = Value(); break;
                case "--script": options.ScriptFile = Value(); break;
                case "--headless": options.Headless = true; break;
                case "--screenshot": options.ScreenshotFile = Value(); break;
                case "--at": options.ScreenshotAt = Seconds(name, Value()); break;
                case "--bench-frames": options.BenchFrames = Count(name, Value()); break;
                case "--window": options.WindowSize = Size(name, Value()); break;
                case "--seed": options.Seed = Integer(name, Value()); break;
                case "--verbose": options.Verbose = true; break;
                case "--dump-tables": options.DumpTables = true; break;
                case "--export-sounds": options.ExportSoundsDir = Value(); break;
                case "--export-icon": options.ExportIconDir = Value(); break;
                case "--version": options.ShowVersion = true; break;
                // Only sets a flag; parsing goes on, so a bad argument elsewhere still throws.
                case "--help" or "-h": options.ShowHelp = true; break;
                default: throw new ArgumentException($"unknown option '{name}'");
            }
        }
        // True when just one of the two is given; both or neither pass.
        if ((options.ScreenshotFile is null) != (options.ScreenshotAt is null))
            throw new ArgumentException("--screenshot and --at go together");
        // Each of these ends the run on a condition of its own, a time or a frame count.
        if (options.ScreenshotFile is not null && options.BenchFrames is not null)
            throw new ArgumentException("--screenshot and --bench-frames cannot be combined");
        // The script is what drives a run without a window, while the three refused options need
        // one to draw in.
        if (options.Headless && (options.ScriptFile is null || options.ScreenshotFile is not null || options.BenchFrames is not null || options.TourDir is not null))
            throw new ArgumentException("--headless needs --script, and draws nothing: no --screenshot, --bench-frames or --tour");
        if (options.TourDir is not null && (options.ScreenshotFile is not null || options.BenchFrames is not null || options.ScriptFile is not null))
            throw new ArgumentException("--tour cannot be combined with --screenshot, --bench-frames or --script");
        return options;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "-1" and " 2" fail, while "07" is read as 7. The
    /// room list is consulted only once the text has parsed.
    /// </summary>
    private static int RoomNumber(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && Rooms.HouseViews.Numbers.Contains(value)
            ? value
            : throw new ArgumentException($"{name} needs a room number (0-9, 20-45, 90-94, 98, 99), not '{text}'");

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine. The finite test stops
    /// "Infinity", which parses as a double but is a time the game clock would never reach.
    /// </summary>
    private static double Seconds(string name, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value >= 0
            ? value
            : throw new ArgumentException($"{name} needs a number of seconds, 0 or more, not '{text}'");

    /// <summary>
    /// Zero is refused because DesktopWindow.Run compares the count after adding a frame time: it
    /// would first see 1, never match 0, and the benchmark would not end.
    /// </summary>
    private static int Count(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new ArgumentException($"{name} needs a whole number above 0, not '{text}'");

    /// <summary>
    /// Splits on a small "x", so "1280x720" gives 1280 and 720, while "1280X720" stays in one part
    /// and "1280x" leaves an empty second part; both fail. WindowSettings.IsSane has the last word
    /// on the limits.
    /// </summary>
    private static (int Width, int Height) Size(string name, string text)
    {
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && new WindowSettings(width, height).IsSane
            ? (width, height)
            : throw new ArgumentException($"{name} needs a size such as 1920x1080, at least {WindowSettings.MinWidth}x{WindowSettings.MinHeight}, not '{text}'");
    }

    /// <summary>
    /// Unlike the other whole-number converters this one allows a sign, so a seed of -5 is valid.
    /// Numbers outside the int range fail to parse and throw as well.
    /// </summary>
    private static int Integer(string name, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ArgumentException($"{name} needs a whole number, not '{text}'");
}
