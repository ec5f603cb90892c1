using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

/// <summary>A headless engine with one scene that a test builds itself.</summary>
internal static class TestScene
{
    public const string Name = "Test";

    public static HeadlessHost Start(Action<Scene> build, string? dataFolder = null)
    {
        return new HeadlessHost(engine =>
        {
            engine.Text.Fonts = GameFonts.Library;
            engine.Scenes.Register(Name, build);
            engine.Scenes.Register("Other", _ => { });
        }, Name, dataFolder);
    }
}

/// <summary>A component that runs what a test gives it, and records into a shared log.</summary>
internal sealed class Probe(string name, List<string> log) : Component
{
    public string Name { get; } = name;
    public Action<Probe>? OnCreate { get; init; }
    public Action<Probe>? OnStart { get; init; }
    public int FixedSteps { get; private set; }
    public List<string> Log { get; } = log;

    public override void Create()
    {
        Log.Add($"{Name}.create");
        OnCreate?.Invoke(this);
    }

    public override void Start()
    {
        Log.Add($"{Name}.start");
        OnStart?.Invoke(this);
    }

    public override void FixedStep() => FixedSteps++;
}
