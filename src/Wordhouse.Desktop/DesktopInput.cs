using System.Text;
using Raylib_cs;
using Wordhouse.Platform;

namespace Wordhouse.Desktop;

/// <summary>
/// Turns raylib's mouse and keyboard into the engine's input once a frame: the left button is the finger,
/// the keys the game knows become <see cref="Key"/> presses, typed characters become text. A click too quick
/// for raylib (a touchpad tap) still counts where the raw button events are at hand (<see cref="X11RawButtons"/>).
/// </summary>
public sealed class DesktopInput(Engine engine)
{
    /// <summary>The keyboard keys the game reacts to.</summary>
    private static readonly Dictionary<KeyboardKey, Key> KeyMap = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Tab] = Key.Tab,
    };

    /// <summary>The keys that repeat while held: editing and moving the caret or the pages.</summary>
    private static readonly KeyboardKey[] RepeatingKeys =
    {
        KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down,
    };

    private readonly StringBuilder typed = new();
    private readonly X11RawButtons? rawButtons = X11RawButtons.TryOpen();
    private readonly QuickClicks quickClicks = new();
    private System.Numerics.Vector2? lastPointer;
    private bool handCursor;

    /// <summary>True when F11 or Alt+Enter was pressed in this frame.</summary>
    public bool FullscreenAsked { get; private set; }

    public void Poll(CanvasView view)
    {
        PollPointer(view);
        // raylib keeps keys and characters apart, so their order within one frame is lost. Text first: a word
        // typed fast and ended with Enter must be whole before Enter commits it.
        PollText();
        PollKeys();
        UpdateCursor();
    }

    private void PollPointer(CanvasView view)
    {
        var canvas = view.ToCanvas(Raylib.GetMousePosition());
        // With no button held a move only updates what is hovered, so it runs every frame: a pop-up that
        // opens under a resting pointer shows the hand at once. While held, only real moves may drag.
        if (canvas != lastPointer || !Raylib.IsMouseButtonDown(MouseButton.Left)) engine.Input.PointerMove(canvas);
        lastPointer = canvas;
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (pressed) engine.Input.PointerDown(canvas);
        if (released) engine.Input.PointerUp(canvas);
        PollQuickClicks(canvas, pressed);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) engine.Input.Wheel(canvas, wheel);
    }

    /// <summary>Hands the engine the clicks too quick for raylib, where the raw button events are at hand.</summary>
    private void PollQuickClicks(System.Numerics.Vector2 canvas, bool pressed)
    {
        if (rawButtons is null) return;
        // The raw events come from the whole display: only clicks over our focused window are ours.
        int presses = rawButtons.DrainLeftPresses();
        bool ours = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        int lost = quickClicks.Frame(pressed, Raylib.IsMouseButtonDown(MouseButton.Left), presses, ours);
        for (int i = 0; i < lost; i++)
        {
            engine.Input.PointerDown(canvas);
            engine.Input.PointerUp(canvas);
        }
    }

    private void PollKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        // Command on macOS does what Control does elsewhere.
        bool command = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        FullscreenAsked = false;
        // The queue holds every press of the frame, even a key pressed twice.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            bool enter = key is KeyboardKey.Enter or KeyboardKey.KpEnter;
            if (key == KeyboardKey.F11 || (alt && enter)) FullscreenAsked = true;
            else if (command && key == KeyboardKey.V) Paste();
            else if (command && key == KeyboardKey.A) engine.Input.KeyPressed(Key.SelectAll);
            else if (KeyMap.TryGetValue(key, out var mapped)) engine.Input.KeyPressed(mapped);
        }
        foreach (var key in RepeatingKeys)
            if (Raylib.IsKeyPressedRepeat(key)) engine.Input.KeyPressed(KeyMap[key]);
    }

    private void Paste()
    {
        if (Raylib.GetClipboardText_() is { Length: > 0 } clipboard) engine.Input.Paste(clipboard);
    }

    /// <summary>All characters typed in this frame as one string.</summary>
    private void PollText()
    {
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (IsTypable(c)) typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0) engine.Input.TextTyped(typed.ToString());
    }

    /// <summary>A Unicode scalar value that is no control character.</summary>
    private static bool IsTypable(int c) =>
        c is >= 0x20 and <= 0x10FFFF and not (>= 0x7F and <= 0x9F) and not (>= 0xD800 and <= 0xDFFF);

    private void UpdateCursor()
    {
        bool hand = engine.Input.PointerOverControl;
        if (hand == handCursor) return;
        handCursor = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
