using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// The engine a host drives: frames of game time, scenes, input, timed sequences, tweens, sound and storage.
/// Knows nothing of the game that registers its scenes in it.
/// </summary>
public sealed class Engine
{
    public const float CanvasWidth = 640;
    public const float CanvasHeight = 360;
    public const double FixedStepSeconds = 0.02;
    public const float MaxFrameSeconds = 0.1f;

    private const double ArtSweepSeconds = 2;
    private double fixedAccumulator;
    private double nextArtSweep;

    public Engine(EngineOptions options)
    {
        Options = options;
        bool folderReady = TryCreateFolder(options.DataFolder);
        Log = new GameLog(folderReady ? System.IO.Path.Combine(options.DataFolder, "debug.log") : null, options.Verbose);
        if (!folderReady) Log.Write($"the data folder cannot be made; the game keeps its state in memory");
        Random = new RandomSource(options.Seed);
        Scheduler = new Scheduler();
        Scenes = new SceneManager(this);
        Input = new Input(this);
        Audio = new AudioMixer(() => Time);
        Text = new TextRenderer();
        Art = new ArtLibrary(Log, options.RasteriseInBackground);
        Save = new SaveStore(options.DataFolder, Log, Notices);
        Prefs = new Preferences(options.DataFolder, Log);
        Display = new DisplayMode(Prefs);
    }

    public EngineOptions Options { get; }

    private static bool TryCreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
    public GameLog Log { get; }
    public Notices Notices { get; } = new();
    public RandomSource Random { get; }
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public Input Input { get; }
    public Tweens Tweens { get; } = new();
    public AudioMixer Audio { get; }
    public TextRenderer Text { get; }
    public ArtLibrary Art { get; }
    public SaveStore Save { get; }
    public Preferences Prefs { get; }
    public DisplayMode Display { get; }

    /// <summary>The language tag whose font draws interface labels ("en", "ja", ...), set by the game.</summary>
    public string InterfaceLanguage { get; set; } = "en";

    /// <summary>Seconds of game time since start-up.</summary>
    public double Time { get; private set; }

    /// <summary>Frames run since start-up.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds the last frame lasted (clamped to <see cref="MaxFrameSeconds"/>).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Window pixels per canvas unit, set by the host when the window's size changes.</summary>
    public float PixelScale { get; set; } = 2f;

    /// <summary>The part of the canvas that is safe to put controls in (the whole canvas on the desktop).</summary>
    public (Vector2 Min, Vector2 Max) SafeArea { get; set; } = (Vector2.Zero, Vector2.One);

    public string Version => Options.Version;

    /// <summary>True once the game asked to close (the title's quit entry); the host ends after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Opens an http or https address in the browser; anything else is refused and logged.</summary>
    public bool OpenWebAddress(string text)
    {
        if (!WebAddress.TryParse(text, out var address))
        {
            Log.Write($"refused web address: {text}");
            return false;
        }
        Options.WebOpener.Open(address);
        return true;
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> of game time.</summary>
    public void Step(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0f, MaxFrameSeconds);
        Time += DeltaTime;
        Frame++;
        Scheduler.SetClock(Time, Frame);
        var scene = Scenes.Active;
        if (scene is not null)
        {
            fixedAccumulator += DeltaTime;
            while (fixedAccumulator >= FixedStepSeconds - 1e-9)
            {
                fixedAccumulator -= FixedStepSeconds;
                scene.RunFixedStep();
            }
            scene.RunUpdate();
        }
        Scheduler.Tick(Time, Frame);
        Tweens.Update(DeltaTime);
        scene?.RunLateUpdate();
        Save.Tick(Time);
        Scenes.ApplyPending();
        if (Time >= nextArtSweep) ReleaseUnusedArt();
    }

    /// <summary>Frees what the art files no shown image uses hold, so memory stays flat as views change.</summary>
    private void ReleaseUnusedArt()
    {
        nextArtSweep = Time + ArtSweepSeconds;
        if (Scenes.Active is not { } scene) return;
        var inUse = new HashSet<string>();
        foreach (var art in ShownArt(scene.Root)) inUse.Add(art.File);
        Art.ReleaseUnused(inUse);
    }

    /// <summary>
    /// Starts making the pictures of the art shown under <paramref name="node"/> at the window's scale; true once
    /// all of them can be drawn with no wait (at once when pictures are not made in the background).
    /// </summary>
    public bool PrepareArt(Node node)
    {
        bool ready = true;
        foreach (var art in ShownArt(node)) ready &= Art.Prefetch(art.File, art.Group, PixelScale);
        return ready;
    }

    private static IEnumerable<ArtRef> ShownArt(Node node)
    {
        if (!node.Active) yield break;
        if (node is Image { Art: { } art }) yield return art;
        foreach (var child in node.Children)
            foreach (var shown in ShownArt(child)) yield return shown;
    }

    /// <summary>Adds the active scene's quads to <paramref name="list"/>, back to front.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        if (Scenes.Active is not { } scene) return;
        var context = new DrawContext(this, list);
        DrawNode(context, scene.Root, Matrix3x2.Identity);
    }

    private static void DrawNode(DrawContext context, Node node, Matrix3x2 parentWorld)
    {
        if (!node.Active) return;
        var world = node.LocalMatrix * parentWorld;
        node.Draw(context, world);
        float alpha = context.Alpha;
        if (node is Image { FadeChildren: true } group) context.Alpha = alpha * group.Color.A;
        foreach (var child in node.Children) DrawNode(context, child, world);
        context.Alpha = alpha;
        node.DrawAfterChildren(context, world);
    }

    internal void OnSceneUnloaded()
    {
        Tweens.Clear();
        Input.Reset();
    }
}
