using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Enter and Space advance the narration and the talk box, as a tap on them would.</summary>
public partial class RoomController
{
    public override bool OnKey(Key key)
    {
        if (key is not (Key.Enter or Key.Space)) return false;
        // A key acts only where a tap would reach: nothing over the control (a pop-up, the menu, a wipe) takes it.
        if (Reachable(menuController.SystemTalkMoveButton)) SystemTalkIvent_Move();
        else if (Reachable(TalkBoxSprite)) CloseTalk();
        else return false;
        return true;
    }

    private bool Reachable(Node? control)
    {
        if (control is not { ActiveInHierarchy: true }) return false;
        for (var hit = Engine.Input.HitTest(control.WorldCenter); hit is not null; hit = hit.Parent)
            if (hit == control) return true;
        return false;
    }
}
