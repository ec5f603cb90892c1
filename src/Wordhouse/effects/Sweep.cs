using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// A picture drawn by fill amount whose leading edge is a picture of its own, drawn just beyond the fill's cut so that
/// it travels with the fill: a card's torn edge and its shadow, an eyelid's rim and lashes.
/// </summary>
public sealed class Sweep : Image
{
    private const float Overlap = 1;

    public Sweep(string name, float width, float height) : base(name, width, height) { }

    /// <summary>The leading edge's picture, drawn untinted but for the sweep's alpha.</summary>
    public ArtRef? Edge { get; init; }

    /// <summary>How far the edge reaches beyond the cut, in canvas units.</summary>
    public float EdgeDepth { get; init; }

    /// <summary>The fill at or below which nothing of the picture lies on the canvas.</summary>
    public float HiddenFill { get; init; }

    /// <summary>True while the picture is shown and some of it lies on the canvas.</summary>
    public bool OnScreen => ActiveInHierarchy && FillAmount > HiddenFill;

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        base.Draw(context, world);
        float fill = FillAmount;
        if (fill <= 0f || Edge is not { } edge) return;
        var size = RectSize;
        float sign = FillFromEnd ? -1 : 1;
        // The edge starts a little inside the cut, so that no seam of the room shows between the two pictures.
        float depth = EdgeDepth + Overlap;
        Vector2 offset, edgeSize;
        if (FillDirection == FillDirection.Horizontal)
        {
            float cut = sign * (fill * size.X - size.X / 2);
            offset = new Vector2(cut + sign * (EdgeDepth - Overlap) / 2, 0);
            edgeSize = new Vector2(depth, size.Y);
        }
        else
        {
            float cut = sign * (fill * size.Y - size.Y / 2);
            offset = new Vector2(0, cut + sign * (EdgeDepth - Overlap) / 2);
            edgeSize = new Vector2(size.X, depth);
        }
        var picture = context.Engine.Art.Get(edge.File, edge.Group, context.PixelScale);
        context.AddQuad(picture, world, offset, edgeSize, SourceRect.Whole, new Color(1, 1, 1, Color.A));
    }
}
