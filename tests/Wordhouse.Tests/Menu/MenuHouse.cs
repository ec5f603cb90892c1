/*
 * Gives the menu tests one place for the scene paths they tap and read, and a short way to a
 * house's menu controller. A path is the chain of node names joined by slashes, so it must match
 * the scene letter for letter, odd spellings included, and renaming a node means changing it here.
 * Longer paths are built from shorter ones, so a change to a parent carries through.
 */
using Wordhouse.Data;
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
    public const string SettingsTab = "MenuLayer/MenuPanel/Tabs/Tab2";
    public const string SettingsPage = "MenuLayer/MenuPanel/Pages/SettingsPage";
    public const string MusicSlider = SettingsPage + "/Music/Slider";
    public const string Attention = "MenuLayer/AtentionMassage";
    public const string AttentionText = "MenuLayer/AtentionMassage/Card/AtentionMassage_Text";
    public const string TitleBack = "MenuLayer/MenuPanel/Pages/OptionsPage/TitleBack";
    public const string Feedback = "MenuLayer/MenuPanel/Pages/OptionsPage/SendInfomation";
    public const string TitleBackPopUp = "MenuLayer/TitleBackPopUp";

    public const string Rows = "MenuLayer/MenuPanel/Pages/NotebookPage/Rows/Content";
    public const string CloseRecall = "MenuLayer/CloseWordSceneButton";
    public const string RecallForward = "MenuLayer/WordScence_Dots/Forward";
    public const string RecallBack = "MenuLayer/WordScence_Dots/Back";
    public const string ColourScreen = "MenuLayer/ChengeColor_Screen";
    public const string PopUp = "MenuLayer/PopUpPanel";

    /// <summary>The notebook row of a word: its slot in the word order.</summary>
    public static string RowOf(DB db, int word) => $"{Rows}/Row{db.word_Priority[word]}";
    /// <summary>
    /// Like the note and the colour button, takes the word's number and not its row: if
    /// word_Priority[5] is 2, word 5 is found under Row2.
    /// </summary>
    public static string WordOf(DB db, int word) => RowOf(db, word) + "/Word";
    public static string NoteOf(DB db, int word) => RowOf(db, word) + "/Note";
    public static string ColourButtonOf(DB db, int word) => RowOf(db, word) + "/ColorButton";
    public static string Tag(int tag) => $"{ColourScreen}/Panel/Tag{tag}";

    /// <summary>
    /// Looks the controller up through the house's current room controller on each call and keeps
    /// no copy.
    /// </summary>
    public static MenuController Menu(this House house) => house.Room.menuController;
}
