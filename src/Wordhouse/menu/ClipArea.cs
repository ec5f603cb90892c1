using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>A window on its children: what lies outside its rectangle is neither drawn nor tapped (a box sliding out of view, pages turning).</summary>
public sealed class ClipArea(string name, float width, float height) : Node(name, width, height)
{
    protected internal override bool ChildrenOutsideHittable => false;

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        var scale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        context.List.PushClip(Vector2.Transform(Vector2.Zero, world), RectSize * scale);
    }

    protected internal override void DrawAfterChildren(DrawContext context, in Matrix3x2 world) => context.List.PopClip();
}
