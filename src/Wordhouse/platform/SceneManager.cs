namespace Wordhouse.Platform;

/// <summary>Builds scenes by name. A load asked for during a frame happens at the end of that frame.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly Engine engine;
    private string? pending;

    internal SceneManager(Engine engine) => this.engine = engine;

    /// <summary>The scene now shown.</summary>
    public Scene? Active { get; private set; }

    /// <summary>The name of the scene now shown, or "" before the first load.</summary>
    public string ActiveName => Active?.Name ?? "";

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Registers how a scene is built: its nodes and components.</summary>
    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Asks for <paramref name="name"/> to replace the active scene at the end of the current frame.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name)) throw new KeyNotFoundException($"No scene named '{name}'.");
        pending = name;
    }

    /// <summary>Loads a scene at once (start-up, tests).</summary>
    public void LoadNow(string name)
    {
        if (!builders.TryGetValue(name, out var build)) throw new KeyNotFoundException($"No scene named '{name}'.");
        pending = null;
        Active?.Unload();
        engine.OnSceneUnloaded();
        var scene = new Scene(engine, name);
        Active = scene;
        build(scene);
        scene.Overlay.BringToFront();
        scene.RunCreation();
    }

    internal void ApplyPending()
    {
        if (pending is { } name) LoadNow(name);
    }
}
