using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// The game with no window, for tests: frames of virtual time (never real sleeping), taps on nodes or canvas
/// points, typing, keys, queries on what a player would see and hear, a fresh data folder and a fixed seed.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    private readonly bool ownsFolder;
    private readonly DrawList drawList = new();

    /// <param name="register">Registers the scenes (the game's <c>GameSetup.Register</c>, or a test's own).</param>
    /// <param name="firstScene">The scene loaded at once; null loads none.</param>
    /// <param name="dataFolder">A data folder to reuse (a restart); null makes a fresh temporary one.</param>
    /// <param name="systemLanguage">The culture the system is set to; none by default, so that a run is the same on every machine.</param>
    public HeadlessHost(Action<Engine> register, string? firstScene, string? dataFolder = null, int seed = 1, string systemLanguage = "")
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "wordhouse-test-" + Guid.NewGuid().ToString("N"));
        Engine = new Engine(new EngineOptions { DataFolder = DataFolder, Seed = seed, SystemLanguage = systemLanguage });
        register(Engine);
        if (firstScene is not null) Engine.Scenes.LoadNow(firstScene);
    }

    public Engine Engine { get; }
    public string DataFolder { get; }
    public Scene Scene => Engine.Scenes.Active ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>Runs <paramref name="count"/> frames of 1/60 s.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Engine.Step(FrameSeconds);
    }

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Seconds(double seconds)
    {
        double end = Engine.Time + seconds - 1e-9;
        while (Engine.Time < end) Engine.Step(FrameSeconds);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when <paramref name="limitSeconds"/> pass first.</summary>
    public bool RunUntil(Func<bool> condition, double limitSeconds = 60)
    {
        double end = Engine.Time + limitSeconds;
        while (!condition())
        {
            if (Engine.Time >= end) return false;
            Engine.Step(FrameSeconds);
        }
        return true;
    }

    /// <summary>Taps the centre of the node at <paramref name="path"/>, as a player would: fails when the node is hidden
    /// or something else would take the tap there.</summary>
    public void Tap(string path)
    {
        var node = Get(path);
        if (!node.ActiveInHierarchy) throw new InvalidOperationException($"'{path}' is not shown.");
        var point = node.WorldCenter;
        var hit = Engine.Input.HitTest(point);
        if (hit != node) throw new InvalidOperationException($"A tap on '{path}' is taken by {hit?.ToString() ?? "nothing"}.");
        Engine.Input.Tap(point);
    }

    /// <summary>Taps a canvas point (origin at the centre, y up).</summary>
    public void Tap(float x, float y) => Engine.Input.Tap(new Vector2(x, y));

    /// <summary>Taps the field at <paramref name="path"/> and types <paramref name="text"/> into it.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Engine.Input.TextTyped(text);
    }

    public void Key(Key key) => Engine.Input.KeyPressed(key);

    public Node? Find(string path) => Scene.Find(path);

    public Node Get(string path) => Find(path) ?? throw new KeyNotFoundException($"Scene '{Scene.Name}' has no node '{path}'.");

    /// <summary>True when the node exists and it and its parents are shown.</summary>
    public bool Shown(string path) => Find(path)?.ActiveInHierarchy ?? false;

    public string Text(string path) => Get(path) switch
    {
        Label label => label.Text,
        TextInput input => input.Text,
        var other => throw new InvalidOperationException($"{other} shows no text."),
    };

    public Color ColorOf(string path) => Get(path) switch
    {
        Image image => image.Color,
        Label label => label.Color,
        var other => throw new InvalidOperationException($"{other} has no colour."),
    };

    public Vector3 Position(string path) => Get(path).LocalPosition;

    public IReadOnlyList<SoundEvent> Sounds => Engine.Audio.Events;

    /// <summary>Builds the frame's draw list as a window would.</summary>
    public DrawList Draw()
    {
        Engine.Draw(drawList);
        return drawList;
    }

    public void Dispose()
    {
        if (ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}
