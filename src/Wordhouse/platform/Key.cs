namespace Wordhouse.Platform;

/// <summary>The keys the game reacts to; the desktop host maps its keyboard onto them.</summary>
public enum Key
{
    Escape, Enter, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, Tab,
    /// <summary>Ctrl+V: the host delivers the clipboard's text through <see cref="Input.Paste"/>.</summary>
    Paste,
    /// <summary>Ctrl+A inside a text field.</summary>
    SelectAll,
}
