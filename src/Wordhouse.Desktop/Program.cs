using Wordhouse.Audio;
using Wordhouse.Data;
using Wordhouse.Debug;
using Wordhouse.Desktop;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.Title;
using Wordhouse;

DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (ArgumentException e)
{
    return UsageError(e.Message);
}
if (options.ShowHelp)
{
    Console.WriteLine(DesktopOptions.Usage);
    return 0;
}
if (options.ShowVersion)
{
    Console.WriteLine(AppVersion.Current);
    return 0;
}
if (options.DumpTables)
{
    var db = new DB();
    db.Create();
    Console.WriteLine(TablesDump.ToJson(db));
    return 0;
}
if (options.ExportSoundsDir is { } soundsDir)
{
    try
    {
        foreach (var (file, seconds) in SoundExport.WriteAll(soundsDir))
            Console.WriteLine(FormattableString.Invariant($"{file} (made in {seconds:0.00} s)"));
        return 0;
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"wordhouse: cannot write the sounds into {soundsDir}: {e.Message}");
        return 1;
    }
}

if (options.ExportIconDir is { } iconDir)
{
    try
    {
        foreach (var file in WindowIcon.WriteAll(iconDir)) Console.WriteLine(file);
        return 0;
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"wordhouse: cannot write the icon into {iconDir}: {e.Message}");
        return 1;
    }
}

const string DataFolderName = "Wordhouse";
var dataFolder = options.DataDir ?? EngineOptions.DefaultDataFolder(DataFolderName);
Engine? engine = null;
try
{
    engine = new Engine(new EngineOptions
    {
        DataFolder = dataFolder,
        Seed = options.Seed,
        Verbose = options.Verbose,
        // A screenshot must show every picture of its frame, so only the live window rasterises in the background.
        RasteriseInBackground = options.ScreenshotFile is null && options.TourDir is null && !options.Headless,
        WebOpener = new DesktopWebOpener(line => engine?.Log.Write(line)),
    });
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"wordhouse: cannot use the data folder {dataFolder}: {e.Message}");
    return 1;
}
// A run without a window draws nothing. Otherwise the title's picture and the interface font are read on workers
// while the window opens, and the house's pictures while the title shows, once its own are made, so that the game
// scene opens without a wait.
if (!options.Headless)
{
    ArtLibrary.ReadAhead(TitleView.ArtFiles);
    GameFonts.Library.ReadAhead(engine.InterfaceLanguage);
    engine.Art.WarmUpWhenIdle(ArtLibrary.Files);
}

// The tour walks the house from its first room.
var startRoom = options.TourDir is not null ? 0 : options.Room;
GameSetup.Register(engine, new GameSceneOptions { Debug = options.Debug, StartRoom = startRoom });

var scene = options.Scene ?? (startRoom is not null ? GameScene.Name : GameSetup.FirstScene);
if (!engine.Scenes.Names.Contains(scene))
    return UsageError($"no scene named '{scene}' (scenes: {string.Join(", ", engine.Scenes.Names)})");

var scriptScreenshots = new Queue<string>();
ScriptPlayer? script = null;
if (options.ScriptFile is { } scriptFile)
{
    try
    {
        script = ScriptPlayer.Load(scriptFile, scriptScreenshots.Enqueue);
    }
    catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"wordhouse: {scriptFile}: {e.Message}");
        return 2;
    }
}

if (options.Headless) return PlayHeadless(engine, scene, script!, options.ScriptFile!);

if (!DesktopWindow.HasDisplay())
{
    Console.Error.WriteLine("wordhouse: no display to open the window on (DISPLAY is not set)");
    return 1;
}

// Screenshots and benchmarks use the default window, and a size asked for holds for one run only: both leave the
// remembered window alone.
bool measuring = options.ScreenshotFile is not null || options.BenchFrames is not null || options.TourDir is not null;
try
{
    using var window = new DesktopWindow(
        engine,
        rememberWindow: !measuring && options.WindowSize is null,
        unlimitedFrameRate: options.BenchFrames is not null,
        options.WindowSize is var (width, height) ? new WindowSettings(width, height) : null);
    engine.Scenes.LoadNow(scene);
    var tour = options.TourDir is { } folder ? new TourRunner(folder, HouseTour.Stops()) : null;
    return window.Run(options, script, scriptScreenshots, tour);
}
catch (ScriptFailure e)
{
    Console.Error.WriteLine($"wordhouse: {options.ScriptFile}: {e.Message}");
    return 2;
}
catch (Exception e)
{
    // A failing script line or game error ends the run with exit code 1 and the whole error in the log.
    engine.Log.Write(e.ToString());
    Console.Error.WriteLine($"wordhouse: {e}");
    return 1;
}

// Without a window: the script plays on virtual time; a line that cannot be played, or a fault, ends the run with one line.
static int PlayHeadless(Engine engine, string scene, ScriptPlayer script, string scriptFile)
{
    var clock = System.Diagnostics.Stopwatch.StartNew();
    try
    {
        engine.Scenes.LoadNow(scene);
        var run = HeadlessRun.Play(engine, script);
        double wall = clock.Elapsed.TotalSeconds;
        Console.WriteLine(FormattableString.Invariant(
            $"wordhouse: {scriptFile} played: {run.Frames} frames, {run.GameSeconds:0.0} s of game time in {wall:0.00} s ({run.Frames / Math.Max(wall, 1e-6):0} frames a second)"));
        return 0;
    }
    catch (ScriptFailure e)
    {
        Console.Error.WriteLine($"wordhouse: {scriptFile}: {e.Message}");
        return 2;
    }
    catch (Exception e)
    {
        engine.Log.Write(e.ToString());
        Console.Error.WriteLine($"wordhouse: {scriptFile}: the game failed at {engine.Time:0.00} s of game time: {e.GetType().Name}: {e.Message}");
        Console.Error.WriteLine(e.StackTrace);
        return 1;
    }
}

static int UsageError(string message)
{
    Console.Error.WriteLine($"wordhouse: {message}");
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}
