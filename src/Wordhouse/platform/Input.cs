using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// Pointer and keyboard input in canvas units. A press and release on the same node is a tap; it goes to the
/// topmost shown node that takes taps under the pointer. A press that turns into a drag (sliders, scroll views)
/// is no tap.
/// </summary>
public sealed class Input
{
    private readonly Engine engine;
    private Node? pressed;
    private Node? dragging;
    private Vector2 lastPointer;
    private Vector2 pressPoint;

    /// <summary>How far (canvas units) the pointer must move after a press before the press becomes a drag.</summary>
    public const float DragThreshold = 3f;

    internal Input(Engine engine) => this.engine = engine;

    /// <summary>The pointer's last canvas position.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The tappable node under the pointer, for the hand cursor and hover states.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The widget that has the keyboard focus (a text field), if any.</summary>
    public Node? Focused { get; private set; }

    /// <summary>True while the tappable node under the pointer reacts to a tap (the hand cursor shows).</summary>
    public bool PointerOverControl => Hovered is { } h && (h.OnTap is not null || h is IControl);

    private Node? Root => engine.Scenes.Active?.Root;

    public void PointerMove(Vector2 canvas)
    {
        var delta = canvas - lastPointer;
        Pointer = lastPointer = canvas;
        if (pressed is not null)
        {
            if (dragging is null && Vector2.Distance(canvas, pressPoint) >= DragThreshold)
            {
                for (var n = pressed; n is not null; n = n.Parent)
                    if (n.OnDrag(n.ToLocal(canvas), delta)) { dragging = n; break; }
            }
            else dragging?.OnDrag(dragging.ToLocal(canvas), delta);
        }
        SetHovered(HitTest(canvas));
    }

    public void PointerDown(Vector2 canvas)
    {
        PointerMove(canvas);
        pressed = HitTest(canvas);
        pressPoint = canvas;
        dragging = null;
        if (Focused is not null && Focused != pressed && !Focused.KeepsFocusWhenPressing(pressed)) SetFocus(null);
        pressed?.OnPress(pressed.ToLocal(canvas));
    }

    public void PointerUp(Vector2 canvas)
    {
        PointerMove(canvas);
        var down = pressed;
        var drag = dragging;
        pressed = null;
        dragging = null;
        if (down is null) return;
        down.OnRelease(down.ToLocal(canvas));
        if (drag is not null) { drag.OnRelease(drag.ToLocal(canvas)); return; }
        if (HitTest(canvas) != down) return;
        if (down.TakesFocus) SetFocus(down);
        down.OnTap?.Invoke();
    }

    /// <summary>A press and release at one canvas point.</summary>
    public void Tap(Vector2 canvas)
    {
        PointerDown(canvas);
        PointerUp(canvas);
    }

    /// <summary>The wheel turned by <paramref name="delta"/> notches (positive: away from the user).</summary>
    public void Wheel(Vector2 canvas, float delta)
    {
        for (var n = HitTest(canvas); n is not null; n = n.Parent)
            if (n.Active && n.OnWheel(delta)) return;
    }

    /// <summary>A key press: the focused field first, then the scene's components.</summary>
    public void KeyPressed(Key key)
    {
        if (Focused is { } f)
        {
            if (!f.ActiveInHierarchy) SetFocus(null);
            else if (f.OnFocusedKey(key)) return;
        }
        engine.Scenes.Active?.RunKey(key);
    }

    /// <summary>Characters typed (any Unicode text).</summary>
    public void TextTyped(string text)
    {
        if (Focused is { } f && f.ActiveInHierarchy) f.OnFocusedText(text);
    }

    /// <summary>Text pasted from the clipboard.</summary>
    public void Paste(string text) => TextTyped(text);

    /// <summary>Gives the keyboard focus to a widget, or takes it away.</summary>
    public void SetFocus(Node? node)
    {
        if (Focused == node) return;
        var old = Focused;
        Focused = node;
        old?.OnFocusLost();
    }

    /// <summary>
    /// True when a tap at the centre of <paramref name="control"/> would reach it or a node inside it: it is shown and
    /// nothing above covers it. A key that acts as a tap on a control asks this first.
    /// </summary>
    public bool Reaches(Node control)
    {
        if (!control.ActiveInHierarchy) return false;
        for (var hit = HitTest(control.WorldCenter); hit is not null; hit = hit.Parent)
            if (hit == control) return true;
        return false;
    }

    /// <summary>The topmost shown node under a canvas point that takes taps.</summary>
    public Node? HitTest(Vector2 canvas) => Root is { } root ? HitTest(root, canvas) : null;

    private static Node? HitTest(Node node, Vector2 canvas)
    {
        if (!node.Active) return null;
        bool inside = node.Contains(canvas);
        if (inside || node.ChildrenOutsideHittable)
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                var hit = HitTest(node.Children[i], canvas);
                if (hit is not null) return hit;
            }
        }
        if (!inside) return null;
        return node.TakesTaps ? node : null;
    }

    private void SetHovered(Node? node)
    {
        if (Hovered == node) return;
        if (Hovered is not null) Hovered.Hovered = false;
        Hovered = node;
        if (node is not null) node.Hovered = true;
    }

    internal void Reset()
    {
        pressed = null;
        dragging = null;
        Focused = null;
        Hovered = null;
    }
}

/// <summary>Marks widgets that react to the pointer by themselves (sliders, drop-downs, text fields).</summary>
public interface IControl { }
