using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// A window onto a taller <see cref="Content"/>: the wheel and a drag scroll it, and nothing outside the window is
/// drawn or tapped. Content is laid out from the top: a child at y = -h sits h units below the top edge.
/// </summary>
public class ScrollView : Node
{
    private float offset;
    private float contentHeight;

    public ScrollView(string name = "", float width = 200, float height = 200) : base(name, width, height)
    {
        TakesTaps = true;
        Content = Add(new Node("Content"));
    }

    /// <summary>The scrolled node; its children are positioned from the top (y down to -ContentHeight).</summary>
    public Node Content { get; }

    /// <summary>The height of what can be scrolled through.</summary>
    public float ContentHeight
    {
        get => contentHeight;
        set
        {
            contentHeight = MathF.Max(0, value);
            Offset = offset;
        }
    }

    /// <summary>Canvas units scrolled per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 30f;

    /// <summary>How far the content is scrolled down from its top, 0..<see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, MaxOffset);
            Place();
        }
    }

    private void Place()
    {
        Content.Size = new Vector2(RectSize.X, 0);
        Content.LocalPosition = new Vector3(0, RectSize.Y / 2 + offset, 0);
    }

    public float MaxOffset => MathF.Max(0, ContentHeight - RectSize.Y);

    /// <summary>Scrolls by a number of pages (negative: up).</summary>
    public void Page(int pages) => Offset += pages * RectSize.Y * 0.9f;

    /// <summary>Scrolls so that a content child at content position y (0 top, negative down) of height h shows.</summary>
    public void ShowRange(float y, float height)
    {
        float top = -y - height / 2;
        if (top < Offset) Offset = top;
        else if (top + height > Offset + RectSize.Y) Offset = top + height - RectSize.Y;
    }

    protected internal override bool ChildrenOutsideHittable => false;

    protected internal override bool OnWheel(float delta)
    {
        if (MaxOffset <= 0) return false;
        Offset -= delta * WheelStep;
        return true;
    }

    protected internal override bool OnDrag(Vector2 local, Vector2 canvasDelta)
    {
        Offset += canvasDelta.Y;
        return true;
    }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        Place();
        var scale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        context.List.PushClip(Vector2.Transform(Vector2.Zero, world), RectSize * scale);
    }

    protected internal override void DrawAfterChildren(DrawContext context, in Matrix3x2 world)
    {
        if (MaxOffset > 0) DrawScrollBar(context, world);
        context.List.PopClip();
    }

    private void DrawScrollBar(DrawContext context, in Matrix3x2 world)
    {
        var size = RectSize;
        float barHeight = MathF.Max(16, size.Y * size.Y / ContentHeight);
        float travel = size.Y - barHeight;
        float y = size.Y / 2 - barHeight / 2 - travel * (Offset / MaxOffset);
        context.AddQuad(Picture.Solid, world, new Vector2(size.X / 2 - 3, y), new Vector2(3, barHeight), SourceRect.Whole, new Color(0.3f, 0.22f, 0.15f, 0.35f));
    }
}
