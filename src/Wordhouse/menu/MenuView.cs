using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Menu;

/// <summary>Builds the menu's layer of the game scene.</summary>
public static class MenuView
{
    /// <summary>The parts of the menu that the rooms already use: the back arrow's place and the recall view's title.</summary>
    public static void Build(Scene scene, MenuController menu)
    {
        var layer = scene.AddNode(new Node("MenuLayer") { Anchor = Anchors.Stretch });
        // The back arrow shows once the menu gives it its behaviour; the close-ups have their own way back meanwhile.
        layer.Add(new Image("BackRoomMoveIcon", HouseExits.ControlSize, HouseExits.ControlSize)
        {
            Art = new ArtRef(HouseExits.ControlsFile, "back"),
            LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 24, Engine.CanvasHeight / 2 - 24, 0),
            Active = false,
        });
        // The message box where narration shows, with its advance and close controls.
        var box = layer.Add(new Image("SystemMassage", 480, 110) { Picture = Shapes.RoundedPanel, SliceBorder = 14, Color = Color.White, LocalPosition = new Vector3(0, -240, 0) });
        menu.SystemMassage = box;
        menu.SystemTalkMoveButton = box.Add(new Image("SystemTalkMoveButton", 30, 30)
        {
            Art = new ArtRef(HouseExits.ControlsFile, "look"),
            LocalPosition = new Vector3(220, -40, 0),
            TakesTaps = true,
            OnTap = () => scene.FindObjectOfType<RoomController>()!.SystemTalkIvent_Move(),
            Active = false,
        });
        menu.SystemMassageCloseButton = box.Add(new Image("SystemMassageCloseButton", 24, 24) { Art = new ArtRef(HouseExits.ControlsFile, "back"), LocalPosition = new Vector3(220, 40, 0), TakesTaps = true, Active = false });
        var recall = layer.Add(new Node("WordScene") { Anchor = Anchors.Stretch, Active = false });
        var title = TextBoxes.RecallTitle.NewLabel("RemenberTitleText");
        title.Color = InterfaceColors.Cream;
        title.LocalPosition = new Vector3(0, Engine.CanvasHeight / 2 - 20, 0);
        menu.RemenberTitleText = recall.Add(title);
    }
}
