namespace Wordhouse.Platform;

/// <summary>
/// A plain class placed in a scene. The scene runs every component's <see cref="Create"/> before any
/// component's <see cref="Start"/>, then calls <see cref="Update"/> once a frame and <see cref="FixedStep"/>
/// every fixed step until the scene is unloaded.
/// </summary>
public abstract class Component
{
    private Scene? scene;

    /// <summary>The scene that holds this component.</summary>
    public Scene Scene => scene ?? throw new InvalidOperationException($"{GetType().Name} is not placed in a scene.");

    /// <summary>True once the component is placed in a scene (tools build some components standalone).</summary>
    public bool IsPlaced => scene is not null;

    /// <summary>The engine that runs the scene.</summary>
    public Engine Engine => Scene.Engine;

    internal void Attach(Scene owner) => scene = owner;

    /// <summary>The creation step, run when the scene loads, before any start-up step: where a component finds its peers.</summary>
    public virtual void Create() { }

    /// <summary>The scene's one component of type <typeparamref name="T"/>, or null when the scene has none.</summary>
    protected T? Peer<T>() where T : class => Scene.FindObjectOfType<T>();

    /// <summary>The start-up step, run after every component of the scene was created.</summary>
    public virtual void Start() { }

    /// <summary>Called once every frame, before the timed sequences resume.</summary>
    public virtual void Update() { }

    /// <summary>Called once every frame after the timed sequences and tweens: views that follow the state lay out here.</summary>
    public virtual void LateUpdate() { }

    /// <summary>Called every fixed step of game time (see <see cref="Engine.FixedStepSeconds"/>).</summary>
    public virtual void FixedStep() { }

    /// <summary>Called when a key is pressed and no text field or pop-up took it; return true to consume it.</summary>
    public virtual bool OnKey(Key key) => false;

    /// <summary>
    /// Starts a timed sequence owned by this component: it runs at once up to its first wait and then
    /// resumes frame by frame. See <see cref="Scheduler"/> for the timing rules.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) => Engine.Scheduler.Start(this, steps);

    /// <summary>Starts a timed sequence from an iterator method's result.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => StartSequence(steps.GetEnumerator());

    /// <summary>Stops every timed sequence that was started on this component, and no other.</summary>
    public void StopAllSequences() => Engine.Scheduler.StopAll(this);
}
