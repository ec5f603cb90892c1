/*
 * Pointer presses and drags take one path, which turns the position into a value, stores it and
 * then calls OnChanged. Assigning Value from code skips that call; drawing reads the stored value
 * each time.
 */
using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>A horizontal slider: press or drag along the track to set a value between 0 and 1.</summary>
public class Slider : Node, IControl
{
    private float value;

    public Slider(string name = "", float width = 160, float height = 20) : base(name, width, height)
    {
        TakesTaps = true;
    }

    public float Value
    {
        get => value;
        // NaN is caught first because Math.Clamp would let it through.
        set => this.value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public Color TrackColor { get; set; } = new(0.3f, 0.25f, 0.2f, 0.5f);
    public Color FillColor { get; set; } = new(0.85f, 0.6f, 0.35f, 1f);
    public Color HandleColor { get; set; } = new(1f, 0.96f, 0.88f, 1f);

    /// <summary>Called with the new value whenever the player moves the slider.</summary>
    public Action<float>? OnChanged { get; set; }

    /// <summary>
    /// Leaves half the height free at each end, so the round handle stays inside the control: 160
    /// by 20 gives 140.
    /// </summary>
    private float TrackLength => RectSize.X - RectSize.Y;

    protected internal override void OnPress(Vector2 local) => SetFromPointer(local);

    protected internal override bool OnDrag(Vector2 local, Vector2 canvasDelta)
    {
        SetFromPointer(local);
        return true;
    }

    private void SetFromPointer(Vector2 local)
    {
        // A control no wider than its height has no track to divide by.
        if (TrackLength <= 0) return;
        // Local x is 0 at the centre: with a track of 140, -70 gives 0, 35 gives 0.75, and
        // positions beyond the ends clamp.
        Value = (local.X + TrackLength / 2) / TrackLength;
        OnChanged?.Invoke(Value);
    }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        var size = RectSize;
        float track = TrackLength;
        float thickness = size.Y * 0.25f;
        context.AddQuad(Picture.Solid, world, Vector2.Zero, new Vector2(track, thickness), SourceRect.Whole, TrackColor);
        float filled = track * value;
        // Quads are placed by their centre, so half the filled length keeps the left edge fixed.
        context.AddQuad(Picture.Solid, world, new Vector2(-track / 2 + filled / 2, 0), new Vector2(filled, thickness), SourceRect.Whole, FillColor);
        var handle = Hovered ? HandleColor : HandleColor * new Color(0.95f, 0.95f, 0.95f, 1f);
        context.AddQuad(Shapes.Circle, world, new Vector2(-track / 2 + filled, 0), new Vector2(size.Y * 0.8f), SourceRect.Whole, handle);
    }
}
