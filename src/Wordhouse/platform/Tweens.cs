/*
 * Moves nodes toward target positions a little on each Update, holding at most one current tween
 * per node in a dictionary keyed by node. Move registers a tween, and Update advances it by the
 * time passed and eases the position between its two ends. Tweens that are done are collected
 * first and settled after that pass, because their callbacks may start new moves and so change the
 * dictionary. Finished is the shared signal: a killed or replaced tween has it set early and ends
 * without reaching its target or calling OnComplete.
 */
using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>A running move of a node to a local position.</summary>
public sealed class Tween
{
    internal Tween(Node node, Vector3 from, Vector3 to, float duration, Func<float, float> ease, Action? onComplete)
    {
        Node = node;
        From = from;
        To = to;
        Duration = duration;
        Ease = ease;
        OnComplete = onComplete;
    }

    public Node Node { get; }
    public Vector3 From { get; }
    public Vector3 To { get; }
    public float Duration { get; }
    public float Elapsed { get; internal set; }
    public bool Finished { get; internal set; }
    internal Func<float, float> Ease { get; }
    internal Action? OnComplete { get; }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => Finished = true;
}

/// <summary>
/// Moves nodes to local positions over time (default 0.5 s, ease-out quad). A new move of a node replaces
/// the one running and starts from where the node is.
/// </summary>
public sealed class Tweens
{
    public const float DefaultDuration = 0.5f;
    private readonly Dictionary<Node, Tween> running = new();
    private readonly List<Tween> finished = new();

    public int Count => running.Count;

    public Tween Move(Node node, Vector3 target, float duration = DefaultDuration, Func<float, float>? ease = null, Action? onComplete = null)
    {
        if (running.TryGetValue(node, out var old)) old.Finished = true;
        var tween = new Tween(node, node.LocalPosition, target, duration, ease ?? Ease.OutQuad, onComplete);
        running[node] = tween;
        // With a zero or negative duration the node is at its target, and onComplete has run,
        // before Move returns.
        if (duration <= 0) Finish(tween);
        return tween;
    }

    public Tween Move(Node node, Vector2 target, float duration = DefaultDuration, Func<float, float>? ease = null, Action? onComplete = null) =>
        Move(node, new Vector3(target, node.LocalPosition.Z), duration, ease, onComplete);

    /// <summary>True while a move of <paramref name="node"/> runs.</summary>
    public bool IsMoving(Node node) => running.TryGetValue(node, out var t) && !t.Finished;

    internal void Update(float dt)
    {
        if (running.Count == 0) return;
        foreach (var tween in running.Values)
        {
            if (tween.Finished) { finished.Add(tween); continue; }
            tween.Elapsed += dt;
            if (tween.Elapsed >= tween.Duration) { finished.Add(tween); continue; }
            // Elapsed is below Duration here, so the ratio stays under 1: 0.125 s of 0.5 s gives
            // 0.25. Lerp does not clamp, so an ease that returns more than 1 overshoots the
            // target.
            float k = tween.Ease(tween.Elapsed / tween.Duration);
            tween.Node.LocalPosition = Vector3.Lerp(tween.From, tween.To, k);
        }
        foreach (var tween in finished)
        {
            // An earlier callback in this loop may have replaced this tween, so only an entry that
            // still holds it is removed.
            if (!tween.Finished) Finish(tween);
            else if (running.TryGetValue(tween.Node, out var current) && current == tween) running.Remove(tween.Node);
        }
        finished.Clear();
    }

    private void Finish(Tween tween)
    {
        tween.Node.LocalPosition = tween.To;
        tween.Finished = true;
        // Removed before the callback, so that a move of the same node started there is kept.
        if (running.TryGetValue(tween.Node, out var current) && current == tween) running.Remove(tween.Node);
        tween.OnComplete?.Invoke();
    }

    internal void Clear() => running.Clear();
}
