namespace Wordhouse.Platform;

/// <summary>One state of an animation player: what it does to its node over time, looping or once.</summary>
public sealed class AnimationClip
{
    public AnimationClip(float length, bool loop, Action<Node, float> apply)
    {
        Length = length;
        Loop = loop;
        Apply = apply;
    }

    /// <summary>Seconds the clip lasts (a loop's period).</summary>
    public float Length { get; }
    public bool Loop { get; }

    /// <summary>Sets the node as it is at a time 0..Length into the clip.</summary>
    public Action<Node, float> Apply { get; }

    /// <summary>A picture sequence on an image: each picture for 1/fps seconds.</summary>
    public static AnimationClip Frames(IReadOnlyList<ArtRef> frames, float fps, bool loop) =>
        new(frames.Count / fps, loop, (node, t) =>
        {
            if (node is Image image && frames.Count > 0)
                image.Art = frames[Math.Min(frames.Count - 1, (int)(t * fps))];
        });
}

/// <summary>
/// Plays named states on a node. <see cref="Play"/> starts a state from its beginning; <see cref="Speed"/>
/// scales time (0 holds the pose). A clip that plays once holds its last pose.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private readonly Dictionary<string, AnimationClip> states = new();
    private AnimationClip? clip;

    public AnimationPlayer(Node target) => Target = target;

    public Node Target { get; }
    public float Speed { get; set; } = 1f;

    /// <summary>The state playing, or "" before the first <see cref="Play"/>.</summary>
    public string State { get; private set; } = "";

    /// <summary>Seconds into the current state (after speed).</summary>
    public float StateTime { get; private set; }

    public IReadOnlyCollection<string> StateNames => states.Keys;

    public AnimationPlayer AddState(string name, AnimationClip state)
    {
        states[name] = state;
        return this;
    }

    /// <summary>Plays a state from its start; a name without a state is a programming error.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var next)) throw new KeyNotFoundException($"Animation of '{Target.Name}' has no state '{state}'.");
        clip = next;
        State = state;
        StateTime = 0;
        clip.Apply(Target, 0);
    }

    /// <summary>True when the current state plays once and has reached its end.</summary>
    public bool Finished => clip is { Loop: false } c && StateTime >= c.Length;

    public override void Update()
    {
        if (clip is null) return;
        StateTime += Engine.DeltaTime * Speed;
        float t = clip.Loop
            ? (clip.Length > 0 ? StateTime % clip.Length : 0)
            : Math.Min(StateTime, clip.Length);
        clip.Apply(Target, t);
    }
}
