using System.Globalization;
using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// A one-line text field: any Unicode text, a caret and a selection, Backspace, Delete, Home, End, the arrows,
/// Ctrl+A and Ctrl+V; Enter or the loss of focus commits. Counts its length in characters as a reader sees them.
/// A <see cref="Multiline"/> field is a page instead: it keeps line breaks, Enter starts a new line, the text wraps.
/// </summary>
public class TextInput : Node, IControl
{
    private const float Padding = 4f;
    private readonly Label label;
    private readonly Label placeholderLabel;
    private string text = "";
    private int caret;
    private int anchor;
    private float scroll;

    public TextInput(string name = "", float width = 160, float height = 24, float fontSize = 14) : base(name, width, height)
    {
        TakesTaps = true;
        label = new Label("Text", "", fontSize) { Align = TextAlign.Left, Wrap = false, Color = Color.Black };
        placeholderLabel = new Label("Placeholder", "", fontSize) { Align = TextAlign.Left, Wrap = false, Color = new Color(0, 0, 0, 0.4f) };
        Add(placeholderLabel);
        Add(label);
    }

    /// <summary>The text; setting it moves the caret to the end without committing.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = Limit(Sanitize(value ?? ""));
            caret = anchor = text.Length;
        }
    }

    /// <summary>A page of text: line breaks are kept and typed with Enter, lines wrap; Escape or the loss of focus commits.</summary>
    public bool Multiline
    {
        get => multiline;
        set
        {
            multiline = value;
            label.Wrap = value;
            label.VerticalAlign = value ? TextVerticalAlign.Top : TextVerticalAlign.Middle;
        }
    }

    private bool multiline;

    public string Placeholder { get => placeholderLabel.Text; set => placeholderLabel.Text = value; }

    /// <summary>Most characters the field takes (0: no limit).</summary>
    public int MaxLength { get; set; }

    public Color TextColor { get => label.Color; set => label.Color = value; }
    public float FontSize { get => label.FontSize; set { label.FontSize = value; placeholderLabel.FontSize = value; } }
    public FontFace Face { get => label.Face; set { label.Face = value; placeholderLabel.Face = value; } }
    public Color BackgroundColor { get; set; } = new(1, 1, 1, 0.85f);
    public Color FocusColor { get; set; } = new(1, 1, 1, 1);

    /// <summary>Called on Enter and when the field loses the focus, with the text.</summary>
    public Action<string>? OnCommit { get; set; }

    /// <summary>Called after every edit.</summary>
    public Action<string>? OnChanged { get; set; }

    public bool HasFocus => Scene?.Engine.Input.Focused == this;

    /// <summary>The caret's index in <see cref="Text"/> (UTF-16 units, always between two characters).</summary>
    public int Caret => caret;

    public (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    protected internal override bool TakesFocus => true;

    protected internal override void OnPress(Vector2 local)
    {
        caret = anchor = multiline ? text.Length : IndexAt(local.X);
    }

    protected internal override bool OnDrag(Vector2 local, Vector2 canvasDelta)
    {
        if (!HasFocus || multiline) return false;
        caret = IndexAt(local.X);
        return true;
    }

    protected internal override void OnFocusLost() => OnCommit?.Invoke(text);

    protected internal override void OnFocusedText(string typed)
    {
        var clean = Sanitize(typed);
        if (clean.Length > 0) Insert(clean);
    }

    protected internal override bool OnFocusedKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                if (!DeleteSelection() && caret > 0) Remove(PreviousBoundary(caret), caret);
                return true;
            case Key.Delete:
                if (!DeleteSelection() && caret < text.Length) Remove(caret, NextBoundary(caret));
                return true;
            case Key.Left: caret = anchor = caret != anchor ? Selection.Start : PreviousBoundary(caret); return true;
            case Key.Right: caret = anchor = caret != anchor ? Selection.Start + Selection.Length : NextBoundary(caret); return true;
            case Key.Home: caret = anchor = 0; return true;
            case Key.End: caret = anchor = text.Length; return true;
            case Key.SelectAll: anchor = 0; caret = text.Length; return true;
            case Key.Enter when multiline:
                Insert("\n");
                return true;
            case Key.Enter:
            case Key.Escape:
                Scene?.Engine.Input.SetFocus(null);
                return true;
            case Key.Up:
            case Key.Down:
            case Key.Tab:
            case Key.Space:
                return true;
            default:
                return false;
        }
    }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        var size = RectSize;
        bool focused = context.Engine.Input.Focused == this;
        context.AddQuad(Picture.Solid, world, Vector2.Zero, size, SourceRect.Whole, focused ? FocusColor : BackgroundColor);
        if (multiline)
        {
            DrawPage(context, world, size, focused);
            return;
        }
        float inner = size.X - 2 * Padding;
        var (caretX, textWidth) = Widths(context.Engine);
        // Keep the caret in view while typing: scroll the text left when it passes the field's right edge. A field
        // at rest shows the start of its text.
        if (!focused) scroll = 0;
        else if (caretX - scroll > inner) scroll = caretX - inner;
        else if (caretX < scroll) scroll = caretX;
        label.Text = text;
        label.Size = new Vector2(MathF.Max(textWidth + 2, 1), size.Y);
        label.LocalPosition = new Vector3(-size.X / 2 + Padding + label.Size.X / 2 - scroll, 0, 0);
        placeholderLabel.Active = text.Length == 0 && !focused;
        placeholderLabel.Size = new Vector2(inner, size.Y);
        placeholderLabel.LocalPosition = Vector3.Zero;
        context.List.PushClip(Vector2.Transform(Vector2.Zero, world), size * new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length()));
        if (focused && Selection.Length > 0)
        {
            float a = Width(context.Engine, text[..Selection.Start]) - scroll;
            float b = Width(context.Engine, text[..(Selection.Start + Selection.Length)]) - scroll;
            context.AddQuad(Picture.Solid, world, new Vector2(-size.X / 2 + Padding + (a + b) / 2, 0), new Vector2(b - a, size.Y * 0.7f), SourceRect.Whole, new Color(0.35f, 0.55f, 0.9f, 0.45f));
        }
        if (focused && (context.Engine.Time % 1.0) < 0.6)
            context.AddQuad(Picture.Solid, world, new Vector2(-size.X / 2 + Padding + caretX - scroll, 0), new Vector2(1.2f, size.Y * 0.7f), SourceRect.Whole, TextColor);
    }

    /// <summary>
    /// A page: the text wraps from the top left, and only the lines that fit are drawn, so that a long page costs no
    /// more to draw than a full one; while typing, the page scrolls a line at a time to keep the caret's line in view.
    /// </summary>
    private void DrawPage(DrawContext context, in Matrix3x2 world, Vector2 size, bool focused)
    {
        var engine = context.Engine;
        var inner = size - new Vector2(2 * Padding);
        var style = Style(engine) with { LineSpacing = label.LineSpacing };
        if (!ReferenceEquals(page.Text, text) || page.Caret != caret || page.Style != style || page.Width != inner.X)
        {
            var before = engine.Text.Layout(text[..caret], style, inner.X);
            var whole = engine.Text.Layout(text, style, inner.X);
            int caretLine = Math.Max(0, before.Lines.Count - 1);
            float caretX = before.Lines.Count == 0 ? 0 : engine.Text.Measure(before.Lines[^1], style);
            page = (text, caret, style, inner.X, whole.Lines, whole.LineHeight, caretLine, caretX);
        }
        int visible = Math.Max(1, (int)(inner.Y / page.LineHeight));
        if (!focused) firstLine = 0;
        else if (page.CaretLine >= firstLine + visible) firstLine = page.CaretLine - visible + 1;
        else if (page.CaretLine < firstLine) firstLine = page.CaretLine;
        if (shownLines.Lines != page.Lines || shownLines.First != firstLine || shownLines.Count != visible)
            shownLines = (page.Lines, firstLine, visible, string.Join("\n", page.Lines.Skip(firstLine).Take(visible)));
        label.Text = shownLines.Text;
        label.Size = inner;
        label.LocalPosition = Vector3.Zero;
        placeholderLabel.Active = text.Length == 0 && !focused;
        placeholderLabel.Size = inner;
        placeholderLabel.LocalPosition = Vector3.Zero;
        context.List.PushClip(Vector2.Transform(Vector2.Zero, world), size * new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length()));
        if (focused && (engine.Time % 1.0) < 0.6)
        {
            var at = new Vector2(-size.X / 2 + Padding + page.CaretX, size.Y / 2 - Padding - (page.CaretLine - firstLine + 0.5f) * page.LineHeight);
            context.AddQuad(Picture.Solid, world, at, new Vector2(1.2f, page.LineHeight * 0.8f), SourceRect.Whole, TextColor);
        }
    }

    // A page's layout costs more than a line's: it is kept until the text, the caret, the style or the width change.
    private (string Text, int Caret, TextStyle Style, float Width, IReadOnlyList<string> Lines, float LineHeight, int CaretLine, float CaretX) page;

    /// <summary>The page's first line in view.</summary>
    private int firstLine;

    /// <summary>The lines in view, joined once for the label rather than every frame.</summary>
    private (IReadOnlyList<string>? Lines, int First, int Count, string Text) shownLines;

    protected internal override void DrawAfterChildren(DrawContext context, in Matrix3x2 world) => context.List.PopClip();

    // Measuring is the costliest part of a field's frame, and a page of notes holds many fields: the caret's place and
    // the text's width are kept until the text, the caret or the style change.
    private (string Text, int Caret, TextStyle Style, float CaretX, float TextWidth) measured;

    private (float CaretX, float TextWidth) Widths(Engine engine)
    {
        var style = Style(engine);
        if (!ReferenceEquals(measured.Text, text) || measured.Caret != caret || measured.Style != style)
            measured = (text, caret, style, Width(engine, text[..caret]), Width(engine, text));
        return (measured.CaretX, measured.TextWidth);
    }

    private TextStyle Style(Engine engine) =>
        new(label.Face, label.LanguageTag ?? engine.InterfaceLanguage, label.FontSize, 1, TextAlign.Left, TextVerticalAlign.Middle);

    private float Width(Engine engine, string s) => s.Length == 0 ? 0 : engine.Text.Measure(s, Style(engine));

    private int IndexAt(float localX)
    {
        if (Scene?.Engine is not { } engine) return text.Length;
        float x = localX + RectSize.X / 2 - Padding + scroll;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; ; i = NextBoundary(i))
        {
            float d = MathF.Abs(Width(engine, text[..i]) - x);
            if (d < bestDistance) { bestDistance = d; best = i; }
            if (i >= text.Length) break;
        }
        return best;
    }

    private void Insert(string typed)
    {
        DeleteSelection(notify: false);
        var room = MaxLength > 0 ? MaxLength - new StringInfo(text).LengthInTextElements : int.MaxValue;
        if (room <= 0) return;
        var info = new StringInfo(typed);
        if (info.LengthInTextElements > room) typed = info.SubstringByTextElements(0, room);
        text = text.Insert(caret, typed);
        caret = anchor = caret + typed.Length;
        OnChanged?.Invoke(text);
    }

    private bool DeleteSelection(bool notify = true)
    {
        var (start, length) = Selection;
        if (length == 0) return false;
        text = text.Remove(start, length);
        caret = anchor = start;
        if (notify) OnChanged?.Invoke(text);
        return true;
    }

    private void Remove(int from, int to)
    {
        text = text.Remove(from, to - from);
        caret = anchor = from;
        OnChanged?.Invoke(text);
    }

    private int NextBoundary(int index)
    {
        if (index >= text.Length) return text.Length;
        return index + StringInfo.GetNextTextElementLength(text, index);
    }

    private int PreviousBoundary(int index)
    {
        int last = 0;
        for (int i = 0; i < index; i = NextBoundary(i)) last = i;
        return last;
    }

    private string Limit(string value)
    {
        if (MaxLength <= 0) return value;
        var info = new StringInfo(value);
        return info.LengthInTextElements <= MaxLength ? value : info.SubstringByTextElements(0, MaxLength);
    }

    /// <summary>Drops control characters (a page keeps its line breaks and tabs) and lone surrogates, which no font draws and a save should not keep.</summary>
    private string Sanitize(string value)
    {
        var b = new System.Text.StringBuilder(value.Length);
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1])) { b.Append(c).Append(value[++i]); continue; }
            if (char.IsSurrogate(c)) continue;
            if (char.IsControl(c) && !(multiline && c is '\n' or '\r' or '\t')) continue;
            b.Append(c);
        }
        return b.ToString();
    }
}
