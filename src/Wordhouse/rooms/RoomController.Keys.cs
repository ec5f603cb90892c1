using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Enter and Space advance the narration and the talk box, as a tap on them would.</summary>
public partial class RoomController
{
    public override bool OnKey(Key key)
    {
        if (key is not (Key.Enter or Key.Space)) return false;
        // A key acts only where a tap would reach: nothing over the control (a pop-up, the menu, a wipe) takes it.
        if (Engine.Input.Reaches(menuController.SystemTalkMoveButton)) SystemTalkIvent_Move();
        else if (Engine.Input.Reaches(TalkBoxSprite)) CloseTalk();
        else return false;
        return true;
    }
}
