using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// The menu's guard dims the room behind the open menu, but lies clear over a recalled memory: the recall view shows
/// the room and the words as they were, and the guard only keeps the room's things out of reach.
/// </summary>
public sealed class GuardShade : Component
{
    public static readonly Color Dim = new(0.05f, 0.03f, 0.02f, 0.45f);

    public MenuController menuController = null!;
    public Image Guard = null!;

    public override void Create()
    {
        menuController = Peer<MenuController>()!;
    }

    public override void LateUpdate() => Guard.Color = menuController.wordScene_Flag ? Color.Clear : Dim;
}
