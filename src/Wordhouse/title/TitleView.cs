/*
 * Builds the title scene's nodes from the backdrop to the black-out panel and wires them to an
 * AwakeController. Each builder stores the nodes that the controller shows, moves or recolours in
 * the controller's fields, and passes the controller's methods on as tap handlers. Translated
 * labels are made with empty text and go with their caption key into one shared list; the
 * LanguageChanged handler writes the words from that list. Pop-ups, menu and black-out start
 * inactive, and the title starts transparent, because the controller's methods and sequences
 * reveal them later.
 */
using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Settings;

namespace Wordhouse.Title;

/// <summary>Builds the title's views: the title picture, its menu, the two pop-ups, the settings, the version and the fade to the game.</summary>
public static class TitleView
{
    private static Color Paper => InterfaceColors.Paper;
    private static Color PaperHover => InterfaceColors.Hover;
    private static Color Ink => InterfaceColors.Ink;
    private static Color Cream => InterfaceColors.Cream;

    /// <summary>
    /// Has to finish before the controller's Start and AwakeSetup run: they write to versionText
    /// and LanguageDropDown and start the fade of Title and StartButton, which are null until they
    /// are set here.
    /// </summary>
    public static void Build(Scene scene, AwakeController title, DB db)
    {
        var captions = new List<(Label Label, string Key)>();

        scene.AddNode(new Image("Backdrop") { Anchor = Anchors.Stretch, Color = Color.Black });
        BuildTitle(scene, title, captions);
        BuildMenu(scene, title, captions);
        // The message label comes back through the out parameter because the controller writes its
        // text each time it opens the pop-up, from SystemMassage rather than from a caption key.
        title.NewGamePopUp = PopUp(scene, "NewGamePopUp", captions, "popup.begin", title.GameStart_new, title.NewGamePopUp_Close, out title.NewGamePopUp_Text);
        title.DataResetPanel = PopUp(scene, "DataResetPanel", captions, "popup.delete", title.DataReset, title.DataResetClose, out title.DataResetPanel_Text);
        title.SettingsPopUp = SettingsPopUp(scene, title, captions);
        // Empty until AwakeController.Start writes the version. The centre lies 88 left of the
        // canvas's right edge and the label is 160 wide, so its right-aligned text ends 8 units
        // inside that edge.
        title.versionText = scene.AddNode(new Label("Version", "", 8, 160, 16)
        {
            Align = TextAlign.Right,
            Color = Cream.WithAlpha(0.45f),
            LocalPosition = new Vector3(Engine.CanvasWidth / 2 - 88, -Engine.CanvasHeight / 2 + 10, 0),
        });
        // Inactive and clear until MainLoad activates it and raises its alpha by 0.01 a frame. It
        // covers the scene and takes taps, so the menu can't be tapped again during the fade.
        title.BlackOutPanel = scene.AddNode(new Image("BlackOutPanel") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0), TakesTaps = true, Active = false });
        // The handler holds the list itself, which the builders above have filled by now.
        db.LanguageChanged += () => ShowCaptions(scene, db, captions);
        // The settings page switches the language too: the title's list follows it.
        db.LanguageChanged += () => title.LanguageDropDown.Value = db.CurrentLanguage;
    }

    private static void ShowCaptions(Scene scene, DB db, List<(Label Label, string Key)> captions)
    {
        // The language number indexes LanguageTags here just as it does when the dropdown's
        // options are made, so both follow one order.
        scene.Engine.InterfaceLanguage = DB.LanguageTags[db.CurrentLanguage];
        // Each key that a builder puts in the list is looked up here, so a new label needs a
        // caption under its key.
        foreach (var (label, key) in captions) label.Text = db.Caption[key];
    }

    private static void BuildTitle(Scene scene, AwakeController title, List<(Label, string)> captions)
    {
        // Starts at alpha 0, and the controller's title sequence raises it. That sequence
        // recolours just this image and StartButton, so the pictures, name and prompt backing
        // added below depend on FadeChildren to appear with it.
        title.Title = scene.AddNode(new Image("Title", Engine.CanvasWidth, Engine.CanvasHeight) { Art = new ArtRef(TitleArt), Color = new Color(1, 1, 1, 0), FadeChildren = true });
        var stars = ArtGroup(scene, title.Title, "stars");
        var windows = ArtGroup(scene, title.Title, "windows");
        // The stars twinkle slowly and the windows breathe, as if a lamp burned behind them.
        scene.Add(new AnimationPlayer(stars).AddState("twinkle", new AnimationClip(4.5f, true,
            (node, t) => ((Image)node).Color = Color.White.WithAlpha(0.75f + 0.25f * MathF.Sin(t / 4.5f * MathF.Tau))))).Play("twinkle");
        // The alpha swings between 0.76 and 1, that of the stars between 0.5 and 1. The sine makes
        // one full turn per clip length, so a repeat joins on without a jump.
        scene.Add(new AnimationPlayer(windows).AddState("glow", new AnimationClip(3.1f, true,
            (node, t) => ((Image)node).Color = Color.White.WithAlpha(0.88f + 0.12f * MathF.Sin(t / 3.1f * MathF.Tau))))).Play("glow");
        // The name is not in the caption list, so a language switch leaves it alone.
        title.Title.Add(new Label("Name", "Wordhouse", 44) { Face = FontFace.InterfaceBold, LanguageTag = "en", Color = Cream, LocalPosition = new Vector3(0, 96, 0) });
        title.Title.Add(new Image("PromptBack", 230, 26) { Picture = Shapes.RoundedPanel, SliceBorder = 12, Color = Paper.WithAlpha(0.85f), LocalPosition = new Vector3(0, PromptY, 0) });
        // The prompt says a click anywhere begins: its rect, twice the window's height, reaches past every edge
        // while its text stays centred on its backing.
        title.StartButton = scene.AddNode(new Label("StartButton", "", 12)
        {
            Anchor = Anchors.Stretch,
            TakesTaps = true,
            OnTap = title.MenuOpne,
            LocalPosition = new Vector3(0, PromptY, 0),
            Size = new Vector2(0, Engine.CanvasHeight),
            Color = new Color(75 / 255f, 75 / 255f, 75 / 255f, 0),
        });
        captions.Add((title.StartButton, "title.prompt"));
    }

    private const string TitleArt = "art/title.svg";

    /// <summary>The art files the title shows.</summary>
    public static IReadOnlyList<string> ArtFiles { get; } = [TitleArt];
    /// <summary>
    /// Shared by the prompt's backing and its text, which have different parents, to keep them
    /// aligned. The tap area is centred here too: it reaches the window's top edge as long as half
    /// the canvas height is at least 132.
    /// </summary>
    private const float PromptY = -132;

    /// <summary>A cut group of the title picture, placed where it sits in the picture.</summary>
    private static Image ArtGroup(Scene scene, Node parent, string group) =>
        parent.Add(Image.OfArtGroup(scene.Engine.Art, group, TitleArt, group));

    private static void BuildMenu(Scene scene, AwakeController title, List<(Label, string)> captions)
    {
        var menu = title.MenuPanel = scene.AddNode(new Node("MenuPanel") { Anchor = Anchors.Stretch, Active = false });
        // MenuOpne deactivates the title picture, so the menu carries its own darkened copy; the
        // windows on it get a lighter, warmer tint.
        var backdrop = menu.Add(new Image("Backdrop", Engine.CanvasWidth, Engine.CanvasHeight) { Art = new ArtRef(TitleArt), Color = new Color(0.45f, 0.45f, 0.55f, 1f) });
        ArtGroup(scene, backdrop, "windows").Color = new Color(0.6f, 0.55f, 0.5f, 1f);
        menu.Add(new Label("Name", "Wordhouse", 26) { Face = FontFace.InterfaceBold, LanguageTag = "en", Color = Cream, LocalPosition = new Vector3(0, 130, 0) });
        var list = menu.Add(new Image("Card", 250, 232) { Picture = Shapes.RoundedPanel, SliceBorder = 14, Color = Paper.WithAlpha(0.94f), LocalPosition = new Vector3(0, -22, 0) });
        // Entry positions count from here, 44 above the card's centre. The lowest entry, Settings
        // at -140 and 20 high, thus ends at -106, 10 units above the card's lower edge at -116.
        var entries = list.Add(new Node("Entries") { LocalPosition = new Vector3(0, 44, 0) });
        // The order matters: menuPanel moves entry i to MenuPositions[i], and titleOpne hides
        // entry 1, Continue, when FirstGameFlag is 0. There are five positions, so a sixth entry
        // in this array would index past their end.
        title.MenuContents =
        [
            Entry(entries, "NewGame", "title.new", title.NewGame_Check, captions, large: true),
            Entry(entries, "Continue", "title.continue", title.GameStart_continue, captions, large: true),
            LanguageEntry(entries, title, captions),
            Entry(entries, "DataReset", "title.reset", title.DataResetOpne, captions, large: false),
            Entry(entries, "Quit", "title.quit", scene.Engine.RequestQuit, captions, large: false),
        ];
        // Below the entries that slide into place, where the card has room for one more.
        Entry(entries, "Settings", "menu.settings", title.SettingsOpne, captions, large: false).LocalPosition = new Vector3(0, -140, 0);
    }

    private static Image Entry(Node parent, string name, string caption, Action onTap, List<(Label, string)> captions, bool large)
    {
        // Entries start at y 40, the target of the first one, so on opening the others slide down
        // from behind New Game's place.
        var entry = parent.Add(new Image(name, large ? 200 : 160, large ? 32 : 20)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = large ? 12 : 8,
            Color = large ? Ink.WithAlpha(0.08f) : Color.Clear,
            HoverColor = large ? PaperHover : Ink.WithAlpha(0.08f),
            TakesTaps = true,
            OnTap = onTap,
            LocalPosition = new Vector3(0, 40, 0),
        });
        var label = entry.Add(new Label("Text", "", large ? 14 : 10) { Anchor = Anchors.Stretch, Color = large ? Ink : Ink.WithAlpha(0.7f), AutoShrink = true });
        captions.Add((label, caption));
        return entry;
    }

    private static Node LanguageEntry(Node parent, AwakeController title, List<(Label, string)> captions)
    {
        // The caption sits over the list, both below the entry's place, so that Continue above leaves the caption
        // room whether it shows or not.
        var entry = parent.Add(new Node("Language", 200, 32) { LocalPosition = new Vector3(0, 40, 0) });
        // With the entry at its target of -40, the caption's top is at -40 + 13 + 8 = -19, just
        // below Continue's lower edge at -16.
        var caption = entry.Add(new Label("Caption", "", 8, 200, 16) { Color = Ink.WithAlpha(0.6f), AutoShrink = true, LocalPosition = new Vector3(0, 13, 0) });
        captions.Add((caption, "title.language"));
        var dropdown = title.LanguageDropDown = entry.Add(new Dropdown("LanguageDropDown", 200, 26, 12) { BackgroundColor = Paper, HoverColor = PaperHover, LocalPosition = new Vector3(0, -7, 0) });
        dropdown.TextColor = Ink;
        // An option's index is its language number: LanguageSet passes the dropdown's Value
        // straight to the DB and the save, so the options must keep this order.
        for (int i = 0; i < DB.LanguageCount; i++) dropdown.Options.Add((DB.LanguageNames[i], DB.LanguageTags[i]));
        dropdown.OnChanged = _ => title.LanguageSet();
        return entry;
    }

    /// <summary>The settings page on a sheet over the title, with a button that closes it.</summary>
    private static Node SettingsPopUp(Scene scene, AwakeController title, List<(Label, string)> captions)
    {
        var popUp = scene.AddNode(new Node("SettingsPopUp") { Anchor = Anchors.Stretch, Active = false });
        // Takes taps without a handler, so a tap beside the panel neither reaches the menu below
        // nor closes the page.
        popUp.Add(new Image("Guard") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0.55f), TakesTaps = true });
        var panel = popUp.Add(new Image("Panel", 556, 300) { Picture = Shapes.RoundedPanel, SliceBorder = 14, Color = Paper, TakesTaps = true });
        var page = panel.Add(new Node("SettingsPage", 520, 262) { LocalPosition = new Vector3(0, 14, 0) });
        // The settings page gets the same caption list, so labels it adds there change language
        // with the title's.
        SettingsView.Build(scene, page, captions);
        panel.Add(Button("Close", "popup.ok", title.SettingsClose, new Vector3(0, -120, 0), Ink, Paper, captions));
        return popUp;
    }

    /// <summary>
    /// Neither button's handler is wrapped to close the pop-up: cancel closes it itself, while both
    /// confirm actions lead to a scene load. A new confirm action that stays in the scene has to
    /// close it.
    /// </summary>
    private static Node PopUp(Scene scene, string name, List<(Label, string)> captions, string confirmCaption, Action confirm, Action cancel, out Label text)
    {
        var popUp = scene.AddNode(new Node(name) { Anchor = Anchors.Stretch, Active = false });
        popUp.Add(new Image("Guard") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0.55f), TakesTaps = true });
        var panel = popUp.Add(new Image("Panel", 360, 150) { Picture = Shapes.RoundedPanel, SliceBorder = 14, Color = Paper });
        text = panel.Add(TextBoxes.PopUp.NewLabel("Text"));
        text.Color = Ink;
        text.LocalPosition = new Vector3(0, 22, 0);
        // Centres at 76 and -76 with a width of 132 leave a gap of 20 between the two buttons.
        panel.Add(Button("Confirm", confirmCaption, confirm, new Vector3(76, -46, 0), Ink, Paper, captions));
        panel.Add(Button("Cancel", "popup.cancel", cancel, new Vector3(-76, -46, 0), Ink.WithAlpha(0.12f), Ink, captions));
        return popUp;
    }

    /// <summary>
    /// Returns the button without a parent, unlike Entry; the caller adds it. Its caption is
    /// registered here already.
    /// </summary>
    private static Image Button(string name, string caption, Action onTap, Vector3 position, Color color, Color textColor, List<(Label, string)> captions)
    {
        // The hover colour keeps 85% of the base and adds some red and less green, so black
        // becomes (0.15, 0.1, 0). Its alpha is at least 0.3, which makes the faint Cancel button
        // (0.12) stand out under the pointer.
        var button = new Image(name, 132, 28)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 12,
            Color = color,
            HoverColor = new Color(color.R * 0.85f + 0.15f, color.G * 0.85f + 0.1f, color.B * 0.85f, MathF.Max(color.A, 0.3f)),
            TakesTaps = true,
            OnTap = onTap,
            LocalPosition = position,
        };
        var label = button.Add(new Label("Text", "", 12) { Anchor = Anchors.Stretch, Color = textColor, AutoShrink = true });
        captions.Add((label, caption));
        return button;
    }
}
