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
        // Open downwards when there is room, else upwards; clamp to the canvas.
        float top = center.Y - RectSize.Y / 2;
        if (top - height < -Engine.CanvasHeight / 2) top = MathF.Min(Engine.CanvasHeight / 2, center.Y + RectSize.Y / 2 + height);
        float listCenterY = MathF.Max(-Engine.CanvasHeight / 2 + height / 2, top - height / 2);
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
