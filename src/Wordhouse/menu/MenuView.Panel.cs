using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Settings;

namespace Wordhouse.Menu;

/// <summary>The menu: a sheet of paper that slides in from the left over a dimmed room, with a tab for each page.</summary>
public static partial class MenuView
{
    public static readonly Vector2 MenuSize = new(556, 300);
    public static readonly Vector3 MenuIn = new(14, -12, 0);
    public static readonly Vector3 MenuOut = new(-Engine.CanvasWidth - 10, -12, 0);
    public const float MenuSlideSeconds = 0.45f;

    /// <summary>The pages' window inside the sheet, and how far a page slides to leave it.</summary>
    private static readonly Vector2 PageSize = new(520, 262);
    private static readonly Vector3 PageOut = new(PageSize.X + 40, 0, 0);

    /// <summary>The captions of the pages' tabs, in page order.</summary>
    private static readonly string[] PageCaptions = ["menu.notebook", "menu.options", "menu.settings"];

    private static void BuildMenu(Scene scene, MenuController menu, Node layer, List<(Label, string)> captions)
    {
        var guard = layer.Add(new Image("GuardPanel") { Anchor = Anchors.Stretch, Color = GuardShade.Dim, TakesTaps = true, Active = false });
        menu.GuardPanel = guard;
        scene.Add(new GuardShade { Guard = guard });
        var sheet = layer.Add(new Node("MenuPanel", MenuSize.X, MenuSize.Y) { LocalPosition = MenuOut, Active = false });
        menu.MenuPanel = scene.Add(new Panel { Root = sheet, inPosition = MenuIn, outPosition = MenuOut, duration = MenuSlideSeconds, animCurve = EasingCurve.EaseInOut });

        var tabs = sheet.Add(new Node("Tabs"));
        var paper = sheet.Add(PaperPanel("Paper", MenuSize.X, MenuSize.Y));
        paper.TakesTaps = true;
        var window = sheet.Add(new ClipArea("Pages", PageSize.X, PageSize.Y) { LocalPosition = new Vector3(0, -8, 0) });
        var notebook = Page(scene, window, "NotebookPage", atRest: true);
        var options = Page(scene, window, "OptionsPage", atRest: false);
        var settings = Page(scene, window, "SettingsPage", atRest: false);
        menu.MenuPanels = [notebook, options, settings];
        BuildNotebookPage(scene, menu, notebook.Root);
        BuildOptionsPage(scene, menu, options.Root, captions);
        SettingsView.Build(scene, settings.Root, captions);

        menu.Tubs = new Image[PageCaptions.Length];
        for (int i = 0; i < PageCaptions.Length; i++)
        {
            int page = i;
            Action show = page == 1 ? () => { menu.SwichPanel(page); menu.SendInfomation_textSet(); } : () => menu.SwichPanel(page);
            var tab = tabs.Add(new Image($"Tab{i}", 128, 34)
            {
                Picture = Shapes.RoundedPanel,
                SliceBorder = 12,
                Color = InterfaceColors.PaperShade,
                HoverColor = InterfaceColors.Hover,
                TakesTaps = true,
                OnTap = show,
                LocalPosition = new Vector3(-MenuSize.X / 2 + 86 + i * 136, MenuSize.Y / 2 + 8, 0),
            });
            var label = tab.Add(new Label("Text", "", 12, 116, 18) { Color = InterfaceColors.Ink, AutoShrink = true, Wrap = false, LocalPosition = new Vector3(0, 6, 0) });
            captions.Add((label, PageCaptions[i]));
            menu.Tubs[i] = tab;
        }
        scene.Add(new MenuTabs { Tabs = menu.Tubs, Pages = menu.MenuPanels });

        var close = sheet.Add(Control("CloseMenuButton", ArtFile, "close", menu.Menu_Close));
        close.LocalPosition = new Vector3(MenuSize.X / 2 - 4, MenuSize.Y / 2 - 4, 0);
        menu.TutorialPointer[2] = Pointer(scene, sheet, "TutorialPointer2", close.LocalPosition - new Vector3(38, 0, 0), pointsRight: true);
    }

    private static Panel Page(Scene scene, Node window, string name, bool atRest)
    {
        var root = window.Add(new Node(name, PageSize.X, PageSize.Y) { LocalPosition = atRest ? Vector3.Zero : PageOut });
        return scene.Add(new Panel { Root = root, inPosition = Vector3.Zero, outPosition = PageOut, duration = 0.35f, animCurve = EasingCurve.EaseInOut });
    }

    /// <summary>The notebook's page: its ruled rows beside the margin. The second pointer shows the first row's word.</summary>
    private static void BuildNotebookPage(Scene scene, MenuController menu, Node page)
    {
        page.Add(new Image("Margin", 1, PageSize.Y - 12) { Color = ArtPalette.Palette["accent"].WithAlpha(0.35f), LocalPosition = new Vector3(-PageSize.X / 2 + 46, 0, 0) });
        BuildNotebookRows(scene, menu, page);
        page.Add(ExportButton(scene, menu, new Vector3(PageSize.X / 2 - 70, -PageSize.Y / 2 + 16, 0)));
        menu.TutorialPointer[1] = Pointer(scene, page, "TutorialPointer1", new Vector3(-48, PageSize.Y / 2 - 20, 0), pointsRight: false);
    }

    /// <summary>
    /// The feedback invitation with its entry, and the way back to the title, in the page's upper part: the band below
    /// stays for the message box, which a prompt of the tutorial raises while the menu is open.
    /// </summary>
    private static void BuildOptionsPage(Scene scene, MenuController menu, Node page, List<(Label, string)> captions)
    {
        menu.SendInfomation_text = page.Add(TextBoxes.Feedback.NewLabel("SendInfomation_text"));
        menu.SendInfomation_text.Color = InterfaceColors.Ink;
        menu.SendInfomation_text.LocalPosition = new Vector3(0, 96, 0);
        page.Add(Button("SendInfomation", "menu.feedback", menu.SendInfomation_Call, new Vector3(-116, 52, 0), 216, strong: false, captions));
        page.Add(Button("TitleBack", "menu.titleBack", menu.TitleBackPopUp_Opne, new Vector3(116, 52, 0), 216, strong: false, captions));
    }
}
