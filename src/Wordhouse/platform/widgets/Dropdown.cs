using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// A drop-down list: shows the chosen option; a tap opens the list over everything (a tap outside, or Esc, closes
/// it; the arrows and Enter choose with the keyboard). Each option may have its own language for its font.
/// </summary>
public class Dropdown : Node, IControl
{
    private readonly Label caption;
    private Node? openList;
    private int highlighted;
    private int value;

    public Dropdown(string name = "", float width = 160, float height = 26, float fontSize = 14) : base(name, width, height)
    {
        TakesTaps = true;
        FontSize = fontSize;
        caption = Add(new Label("Caption", "", fontSize) { Anchor = Anchors.Stretch, Size = new Vector2(-24, 0), Align = TextAlign.Left });
        caption.LocalPosition = new Vector3(-6, 0, 0);
        OnTap = Open;
    }

    /// <summary>The options, and for each the language tag of its font (null: the interface language).</summary>
    public List<(string Text, string? LanguageTag)> Options { get; } = new();

    public float FontSize { get; }
    public Color BackgroundColor { get; set; } = new(0.98f, 0.95f, 0.88f, 1f);
    public Color HoverColor { get; set; } = new(1f, 0.9f, 0.72f, 1f);
    public Color TextColor { get => caption.Color; set => caption.Color = value; }

    /// <summary>Called with the chosen index when the player chooses an option.</summary>
    public Action<int>? OnChanged { get; set; }

    /// <summary>The chosen option's index (kept within the options).</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            RefreshCaption();
        }
    }

    public bool IsOpen => openList is not null;

    public void RefreshCaption()
    {
        if (Options.Count == 0) { caption.Text = ""; return; }
        caption.Text = Options[value].Text;
        caption.LanguageTag = Options[value].LanguageTag;
    }

    /// <summary>Opens the list of options in the scene's overlay layer.</summary>
    public void Open()
    {
        if (IsOpen || Scene is not { } scene || Options.Count == 0) return;
        highlighted = value;
        var overlay = scene.Overlay;
        openList = overlay.Add(new Node("DropdownList") { Anchor = Anchors.Stretch });
        openList.Add(new Image("Guard") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0.15f), TakesTaps = true, OnTap = Close });
        float rowHeight = RectSize.Y;
        float height = rowHeight * Options.Count;
        var center = WorldCenter;
        float listCenterY = ListCenterY(center.Y, RectSize.Y, height, value);
        var panel = openList.Add(new Image("Panel", RectSize.X, height) { Color = BackgroundColor });
        panel.LocalPosition = new Vector3(center.X, listCenterY, 0);
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var row = panel.Add(new Image($"Option{i}", RectSize.X, rowHeight) { TakesTaps = true, OnTap = () => Choose(index) });
            row.LocalPosition = new Vector3(0, height / 2 - rowHeight * (i + 0.5f), 0);
            row.Add(new Label("Text", Options[i].Text, FontSize) { Anchor = Anchors.Stretch, Size = new Vector2(-16, 0), Align = TextAlign.Left, Color = TextColor, LanguageTag = Options[i].LanguageTag });
        }
        PaintRows();
        scene.Engine.Input.SetFocus(this);
    }

    /// <summary>The space kept between an open list and the edges of the canvas.</summary>
    public const float ListMargin = 8;

    /// <summary>
    /// Where the list of options opens: below the box where it fits, else above it; where neither side has room,
    /// with the chosen option over the box and moved as little as it must to stay within the canvas.
    /// </summary>
    public static float ListCenterY(float boxY, float boxHeight, float listHeight, int chosen)
    {
        float bottomLimit = -Engine.CanvasHeight / 2 + ListMargin;
        float topLimit = Engine.CanvasHeight / 2 - ListMargin;
        float boxTop = boxY + boxHeight / 2, boxBottom = boxY - boxHeight / 2;
        if (boxBottom - listHeight >= bottomLimit) return boxBottom - listHeight / 2;
        if (boxTop + listHeight <= topLimit) return boxTop + listHeight / 2;
        float overBox = boxY - listHeight / 2 + boxHeight * (chosen + 0.5f);
        return MathF.Min(MathF.Max(overBox, bottomLimit + listHeight / 2), topLimit - listHeight / 2);
    }

    public void Close()
    {
        openList?.Destroy();
        openList = null;
        if (Scene?.Engine.Input.Focused == this) Scene.Engine.Input.SetFocus(null);
    }

    /// <summary>Chooses an option as the player would.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
        OnChanged?.Invoke(Value);
    }

    protected internal override bool TakesFocus => IsOpen;

    protected internal override bool KeepsFocusWhenPressing(Node? pressed) => openList is not null && pressed is not null && pressed.IsWithin(openList);

    protected internal override void OnFocusLost()
    {
        openList?.Destroy();
        openList = null;
    }

    protected internal override bool OnFocusedKey(Key key)
    {
        if (!IsOpen) return false;
        switch (key)
        {
            case Key.Escape: Close(); return true;
            case Key.Up: highlighted = Math.Max(0, highlighted - 1); PaintRows(); return true;
            case Key.Down: highlighted = Math.Min(Options.Count - 1, highlighted + 1); PaintRows(); return true;
            case Key.Enter:
            case Key.Space: Choose(highlighted); return true;
            default: return true;
        }
    }

    private void PaintRows()
    {
        if (openList?.Find("Panel") is not { } panel) return;
        for (int i = 0; i < panel.Children.Count; i++)
            if (panel.Children[i] is Image row)
            {
                row.Color = i == highlighted ? HoverColor : BackgroundColor;
                row.HoverColor = HoverColor;
            }
    }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        var size = RectSize;
        context.AddQuad(Picture.Solid, world, Vector2.Zero, size, SourceRect.Whole, Hovered ? HoverColor : BackgroundColor);
        context.AddQuad(Shapes.DownTriangle, world, new Vector2(size.X / 2 - 12, 0), new Vector2(9, 6), SourceRect.Whole, TextColor.WithAlpha(0.7f));
    }

    protected override void OnDestroyed()
    {
        openList?.Destroy();
        openList = null;
        base.OnDestroyed();
    }
}
