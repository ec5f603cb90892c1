using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wordhouse.Platform;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Wordhouse.Desktop;

/// <summary>
/// The game's window: it runs one engine frame per drawn frame, letterboxes the canvas, plays the sound and
/// takes screenshots. The game only ever stops between frames, so a save in progress is always finished.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private const string Title = "Wordhouse";
    private const float VirtualFrameSeconds = 1f / 60;
    private const int TargetFps = 60;
    private const int BenchWarmUpFrames = 30;

    private readonly Engine engine;
    private readonly bool rememberWindow;
    private readonly DrawList drawList = new();
    private readonly DesktopInput input;
    private readonly RaylibRenderer renderer = new();
    private readonly RaylibAudio audio;
    private readonly PosixSignalRegistration[] stopSignals;
    private volatile bool stopAsked;
    private WindowSettings remembered;
    private bool fullscreenApplied;
    private CanvasView view;

    /// <summary>
    /// Opens the window. With <paramref name="rememberWindow"/> it opens at the remembered size, place and
    /// fullscreen state and remembers them at the end; without it opens at the default size in a window
    /// (screenshots, benchmarks).
    /// A <paramref name="size"/> asked for on the command line wins over both.
    /// </summary>
    public DesktopWindow(Engine engine, bool rememberWindow, bool unlimitedFrameRate, WindowSettings? size = null)
    {
        this.engine = engine;
        this.rememberWindow = rememberWindow;
        remembered = size ?? (rememberWindow ? WindowSettings.Load(engine.Prefs, engine.Log) : WindowSettings.Default);

        Raylib.SetTraceLogLevel(engine.Options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(remembered.Width, remembered.Height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not open");
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        WindowIcon.Apply();
        PlaceOnMonitor(remembered);
        FitOnMonitor();
        // Esc belongs to the game (menus, pop-ups), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(unlimitedFrameRate ? 0 : TargetFps);
        fullscreenApplied = rememberWindow && engine.Display.Fullscreen;
        if (fullscreenApplied) Raylib.ToggleBorderlessWindowed();

        // Ctrl+C or a polite kill ends the game like the close button: between frames, never inside a save.
        stopSignals = new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }
            .Select(signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                stopAsked = true;
            }))
            .ToArray();
        input = new DesktopInput(engine);
        audio = new RaylibAudio(engine);
        UpdateView();
    }

    /// <summary>
    /// False on a Linux desktop with no display to open a window on: raylib would crash there instead of failing.
    /// </summary>
    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Runs frames until the window is closed, or until the screenshot or benchmark of <paramref name="options"/>
    /// is done. <paramref name="script"/> plays along; the screenshots it asks for are taken from
    /// <paramref name="scriptScreenshots"/>. Returns the process exit code.
    /// </summary>
    public int Run(DesktopOptions options, ScriptPlayer? script, Queue<string> scriptScreenshots, TourRunner? tour = null)
    {
        // Screenshots, tours and benchmarks see the same game time however fast the machine draws.
        bool virtualTime = options.ScreenshotFile is not null || options.BenchFrames is not null || tour is not null;
        var benchTimes = new FrameTimes();
        for (long frame = 0; !stopAsked && !engine.QuitRequested && !Raylib.WindowShouldClose(); frame++)
        {
            long started = Stopwatch.GetTimestamp();
            UpdateView();
            input.Poll(view);
            if (input.FullscreenAsked) engine.Display.Set(!engine.Display.Fullscreen);
            ApplyFullscreen();
            if (script is not null && !script.Advance(engine))
            {
                if (script.QuitRequested) engine.RequestQuit();
                script = null;
            }
            if (tour is not null && !tour.Prepare(engine)) return 0;
            engine.Step(virtualTime ? VirtualFrameSeconds : Raylib.GetFrameTime());
            audio.Pump();
            engine.Draw(drawList);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            renderer.Draw(drawList, view, Raylib.GetTime());
            while (scriptScreenshots.TryDequeue(out var file)) SaveScreenshot(file);
            if (tour?.ShotDue(engine) is { } stop && !SaveScreenshot(stop)) return 1;
            bool finalShot = options.ScreenshotFile is not null && engine.Time >= options.ScreenshotAt - 1e-9;
            bool saved = finalShot && SaveScreenshot(options.ScreenshotFile!);
            Raylib.EndDrawing();
            RememberWindow();

            if (finalShot) return saved ? 0 : 1;
            if (options.BenchFrames is { } count && frame >= BenchWarmUpFrames)
            {
                benchTimes.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                if (benchTimes.Count == count)
                {
                    Console.WriteLine(benchTimes.Report());
                    return 0;
                }
            }
        }
        return 0;
    }

    private void UpdateView()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // A minimised window may report no size; keep the last view until it has one again.
        if (width < 1 || height < 1) return;
        float dpiFactor = Raylib.GetRenderWidth() / (float)width;
        view = CanvasView.Fit(new Vector2(width, height), dpiFactor > 0 ? dpiFactor : 1);
        if (engine.PixelScale != view.PixelScale) engine.PixelScale = view.PixelScale;
    }

    /// <summary>Follows the mode the game or the keys asked for; the settings page shows the same.</summary>
    private void ApplyFullscreen()
    {
        if (engine.Display.Fullscreen == fullscreenApplied) return;
        fullscreenApplied = engine.Display.Fullscreen;
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Puts the window at its remembered place when that place is on a monitor now (a monitor may have gone since).</summary>
    private static void PlaceOnMonitor(WindowSettings settings)
    {
        if (settings.X is not { } x || settings.Y is not { } y) return;
        for (int monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            int width = Raylib.GetMonitorWidth(monitor), height = Raylib.GetMonitorHeight(monitor);
            if (x >= origin.X && y >= origin.Y && x < origin.X + width && y < origin.Y + height)
            {
                Raylib.SetWindowPosition(x, y);
                return;
            }
        }
    }

    /// <summary>A remembered size from a larger monitor shrinks to fit this one.</summary>
    private static void FitOnMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int maxWidth = Raylib.GetMonitorWidth(monitor), maxHeight = Raylib.GetMonitorHeight(monitor);
        if (maxWidth < WindowSettings.MinWidth || maxHeight < WindowSettings.MinHeight) return;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width > maxWidth || height > maxHeight)
            Raylib.SetWindowSize(Math.Min(width, maxWidth), Math.Min(height, maxHeight));
    }

    /// <summary>Keeps the windowed size and place, not the fullscreen ones.</summary>
    private void RememberWindow()
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return;
        var place = Raylib.GetWindowPosition();
        remembered = new WindowSettings(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)place.X, (int)place.Y);
    }

    /// <summary>Saves what has been drawn so far in this frame as a PNG; reports failures and returns false.</summary>
    private unsafe bool SaveScreenshot(string file)
    {
        var path = Path.GetFullPath(file);
        Rlgl.DrawRenderBatchActive();
        // Read the framebuffer itself: its size in pixels is the render size, whatever the DPI.
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()),
            Width = Raylib.GetRenderWidth(),
            Height = Raylib.GetRenderHeight(),
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        int size = 0;
        byte* png = null;
        try
        {
            fixed (byte* type = ".png"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png is null || size <= 0) throw new IOException("the picture could not be encoded");
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            engine.Log.Write($"screenshot {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"wordhouse: could not save the screenshot {path}: {e.Message}");
            engine.Log.Write($"could not save the screenshot {path}: {e.Message}");
            return false;
        }
        finally
        {
            if (png is not null) Raylib.MemFree(png);
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        // The preferences store never throws: a failed write is logged there.
        if (rememberWindow) remembered.Save(engine.Prefs);
        foreach (var registration in stopSignals) registration.Dispose();
        renderer.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
    }
}
