using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>Fractions of the parent's rectangle that a node's rectangle is anchored to (0,0 bottom-left).</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    /// <summary>The whole of the parent.</summary>
    public static readonly Anchors Stretch = new(Vector2.Zero, Vector2.One);
}

/// <summary>
/// A scene object: a rectangle centred on its local position, with scale, rotation and children drawn in
/// order after it. Positions are in canvas units with y up; a negative x scale mirrors.
/// </summary>
public class Node
{
    private readonly List<Node> children = new();

    public Node(string name = "", float width = 0, float height = 0)
    {
        Name = name;
        Size = new Vector2(width, height);
    }

    public string Name { get; set; }

    /// <summary>Shown. A hidden node draws nothing and takes no taps, nor do its children.</summary>
    public bool Active { get; set; } = true;

    public Vector3 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation about the screen axis in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The rectangle's size; with <see cref="Anchor"/> set, what is added to the anchored size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>When set, the rectangle follows these fractions of the parent's rectangle.</summary>
    public Anchors? Anchor { get; set; }

    /// <summary>True when a tap on this node is taken here (and not by what lies beneath).</summary>
    public bool TakesTaps { get; set; }

    /// <summary>The operation a tap calls; a node that takes taps without one is an input guard.</summary>
    public Action? OnTap { get; set; }

    /// <summary>Set by the input while the pointer rests over this node and it takes taps.</summary>
    public bool Hovered { get; internal set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene whose tree holds this node, if any.</summary>
    public Scene? Scene => Root.OwnerScene;

    internal Scene? OwnerScene { get; set; }

    public Node Root
    {
        get
        {
            var n = this;
            while (n.Parent is not null) n = n.Parent;
            return n;
        }
    }

    /// <summary>True when this node and all its parents are shown.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
                if (!n.Active) return false;
            return true;
        }
    }

    /// <summary>Adds a child at the end of the draw order and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another parent (or none), keeping its local values.</summary>
    public void SetParent(Node? parent)
    {
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Node '{Name}' cannot become its own descendant.");
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }

    /// <summary>Puts this node last among its siblings, so that it is drawn over them.</summary>
    public void BringToFront()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }

    /// <summary>Removes the node and its children from the tree.</summary>
    public void Destroy()
    {
        SetParent(null);
        OnDestroyed();
    }

    protected virtual void OnDestroyed()
    {
        foreach (var child in children) child.OnDestroyed();
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(c => c.Name == part);
            if (node is null) return null;
        }
        return node;
    }

    /// <summary>The path of names from the root's children down to this node.</summary>
    public string Path => Parent is null ? "" : Parent.Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>The rectangle's size after anchoring.</summary>
    public Vector2 RectSize => Anchor is { } a && Parent is not null
        ? Parent.RectSize * (a.Max - a.Min) + Size
        : Size;

    /// <summary>The rectangle's centre in the parent's space.</summary>
    public Vector2 RectCenter
    {
        get
        {
            var local = new Vector2(LocalPosition.X, LocalPosition.Y);
            if (Anchor is { } a && Parent is not null)
                local += Parent.RectSize * ((a.Min + a.Max) * 0.5f - new Vector2(0.5f));
            return local;
        }
    }

    /// <summary>From this node's space to the parent's.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale) *
        Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(RectCenter);

    /// <summary>From this node's space to the canvas.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The rectangle's centre on the canvas.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Vector2.Zero, WorldMatrix);

    /// <summary>True when a canvas point falls inside the rectangle.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse)) return false;
        var p = Vector2.Transform(canvasPoint, inverse);
        var half = RectSize * 0.5f;
        return MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y;
    }

    /// <summary>True when children outside this node's rectangle can be hit (false for scroll views).</summary>
    protected internal virtual bool ChildrenOutsideHittable => true;

    /// <summary>Adds this node's own quads to the frame; children are drawn afterwards by the renderer.</summary>
    protected internal virtual void Draw(DrawContext context, in Matrix3x2 world) { }

    /// <summary>Called after the children were drawn (closes a clip, for instance).</summary>
    protected internal virtual void DrawAfterChildren(DrawContext context, in Matrix3x2 world) { }

    /// <summary>Pointer pressed on this node (a drag may follow). Local point in the node's space.</summary>
    protected internal virtual void OnPress(Vector2 local) { }

    /// <summary>Pointer moved while pressed on this node; true once the move is a drag and no tap.</summary>
    protected internal virtual bool OnDrag(Vector2 local, Vector2 canvasDelta) => false;

    /// <summary>Pointer released after a press on this node.</summary>
    protected internal virtual void OnRelease(Vector2 local) { }

    /// <summary>Wheel turned over this node; true when it used the turn.</summary>
    protected internal virtual bool OnWheel(float delta) => false;

    /// <summary>A keyboard-focused widget's key; true when used.</summary>
    protected internal virtual bool OnFocusedKey(Key key) => false;

    /// <summary>Text typed while this widget has the keyboard focus.</summary>
    protected internal virtual void OnFocusedText(string text) { }

    /// <summary>The keyboard focus left this widget.</summary>
    protected internal virtual void OnFocusLost() { }

    /// <summary>True when a press on <paramref name="pressed"/> leaves this focused widget its focus (its own pop-up list).</summary>
    protected internal virtual bool KeepsFocusWhenPressing(Node? pressed) => false;

    /// <summary>True when this widget keeps the keyboard focus after a tap (text fields).</summary>
    protected internal virtual bool TakesFocus => false;

    /// <summary>True when this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var n = this; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>Converts a canvas point into this node's space.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public override string ToString() => $"{GetType().Name}({Path})";
}
