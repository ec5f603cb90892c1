using Wordhouse.Menu;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

/// <summary>The paths of the menu's controls, and the menu controller of a house.</summary>
internal static class MenuPaths
{
    public const string BackArrow = "MenuLayer/SafeArea/BackRoomMoveIcon/Arrow";
    public const string OpenMenu = "MenuLayer/SafeArea/LeftUIButton/OpneMenuButton";
    public const string CloseMenu = "MenuLayer/MenuPanel/CloseMenuButton";
    public const string OptionsTab = "MenuLayer/MenuPanel/Tabs/Tab1";
    public const string Attention = "MenuLayer/AtentionMassage";
    public const string AttentionText = "MenuLayer/AtentionMassage/Card/AtentionMassage_Text";
    public const string TitleBack = "MenuLayer/MenuPanel/Pages/OptionsPage/TitleBack";
    public const string Feedback = "MenuLayer/MenuPanel/Pages/OptionsPage/SendInfomation";
    public const string TitleBackPopUp = "MenuLayer/TitleBackPopUp";

    public static MenuController Menu(this House house) => house.Room.menuController;
}
