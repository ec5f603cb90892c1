using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// A loaded scene: a tree of nodes on the 640 x 360 canvas and the components placed in it.
/// Everything is destroyed when another scene loads.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> components = new();

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Root = new Node("", Engine.CanvasWidth, Engine.CanvasHeight) { OwnerScene = this };
        Overlay = Root.Add(new Node("Overlay") { Anchor = Anchors.Stretch });
    }

    public Engine Engine { get; }
    public string Name { get; }

    /// <summary>The canvas: 640 x 360 units, origin at its centre.</summary>
    public Node Root { get; }

    /// <summary>Drawn over everything else (open drop-down lists, notices).</summary>
    public Node Overlay { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Places a component in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        return component;
    }

    /// <summary>Adds a node under the root, below the overlay layer.</summary>
    public T AddNode<T>(T node) where T : Node
    {
        Root.Add(node);
        Overlay.BringToFront();
        return node;
    }

    /// <summary>The scene's one component of type <typeparamref name="T"/>, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>Finds a node by its path from the root.</summary>
    public Node? Find(string path) => Root.Find(path);

    /// <summary>Finds a node by its path, failing loudly when the scene lacks it.</summary>
    public T Get<T>(string path) where T : Node =>
        Find(path) as T ?? throw new KeyNotFoundException($"Scene '{Name}' has no {typeof(T).Name} at '{path}'.");

    internal void RunCreation()
    {
        foreach (var c in components.ToArray()) c.Create();
        foreach (var c in components.ToArray()) c.Start();
    }

    internal void RunUpdate()
    {
        foreach (var c in components.ToArray()) c.Update();
    }

    internal void RunLateUpdate()
    {
        foreach (var c in components.ToArray()) c.LateUpdate();
    }

    internal void RunFixedStep()
    {
        foreach (var c in components.ToArray()) c.FixedStep();
    }

    internal bool RunKey(Key key)
    {
        foreach (var c in components.ToArray())
            if (c.OnKey(key)) return true;
        return false;
    }

    internal void Unload()
    {
        Engine.Scheduler.StopScene(this);
        Root.Destroy();
    }

    /// <summary>The canvas point of a node's centre, for taps in tests and scripts.</summary>
    public static Vector2 CenterOf(Node node) => node.WorldCenter;
}
