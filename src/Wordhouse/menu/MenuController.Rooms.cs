using System.Numerics;
using Wordhouse.Audio;
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Menu;

/// <summary>The sideways scroll of a room wider than the screen, and the back arrow.</summary>
public partial class MenuController
{
    /// <summary>Where the room's layers rest when scrolled to the left.</summary>
    public static readonly Vector3 RoomScrolled = new(-150, 0, 0);

    /// <summary>The refusal of the back arrow: "Can't use that now."</summary>
    public const int CannotUseNow = 13;

    /// <summary>The kitchen, left only by the cooking game.</summary>
    private const int Kitchen = 6;

    /// <summary>"left" shows the room's right part, "right" brings it back; nothing while scrolling is held or for any other word.</summary>
    public void RoomScene_Move(string flag)
    {
        if (!RoomSceneMoveFlag) return;
        if (flag == "left")
        {
            RoomSceneMoveIcon[1].Active = true;
            RoomSceneMoveIcon[0].Active = false;
            MoveRoomLayers(RoomScrolled);
        }
        else if (flag == "right")
        {
            MoveRoomLayers(Vector3.Zero);
            RoomSceneMoveIcon[1].Active = false;
            RoomSceneMoveIcon[0].Active = true;
        }
    }

    private void MoveRoomLayers(Vector3 position)
    {
        Engine.Tweens.Move(RoomScene, position);
        Engine.Tweens.Move(RoomEffectScene, position);
        Engine.Tweens.Move(RoomItemScene, position);
    }

    /// <summary>Allows (non-zero) or holds the sideways scroll of a wide room; the resting arrow dims while it is held.</summary>
    public void RoomSceneMoveFlag_switch(int Flag)
    {
        RoomSceneMoveFlag = Flag != 0;
        RoomSceneMoveIcon[0].Color = Color.White.WithAlpha(RoomSceneMoveFlag ? 1f : 0.5f);
    }

    /// <summary>
    /// The back arrow: to the hall from the living room, the study and the greenhouse, else to the room before; refused
    /// during the story's own moments and any talk or narration event, at the cooking game in the kitchen and in the two talk views, and while a question waits for its answer.
    /// </summary>
    public void BackRoom_call()
    {
        var room = roomController;
        // A running event is refused too: the talk would close into the event's next step, in another room, and a
        // narration event would be stepped as if it were talk.
        if (room.TalkIvent_Flag != DB.None || room.IventEnding_Flag || room.IventVisit_Flag
            || room.nowRoom is Kitchen or Views.LivingTalk or Views.MorningTalk
            || room.ShootingStarFlag || room.SleepIventFlag || room.DreemIventFlag
            || choiceController.Chekking_ChoiceNumber != DB.None)
        {
            AtentionMassage_Call(CannotUseNow);
            return;
        }
        if (room.nowRoom == Views.Storeroom) Peer<BGM>()!.CallBGM_Main();
        int target = room.nowRoom is Views.LivingRoom or Views.Study or Views.Greenhouse ? Views.Hall : room.BeforeRoom;
        room.RoomMove(target, false);
        room.CloseTalk();
    }
}
