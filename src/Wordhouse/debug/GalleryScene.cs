/*
 * Builds a test screen of four panels: cut-up art, motion, controls and the interface text boxes.
 * Build adds the DB and a GalleryController, then lets one method fill each panel. The controller
 * does the work afterwards: taps and the dropdown call its methods, and its sequences move the
 * card and the bar. It reaches its nodes in two ways, through fields that BuildTexts sets and
 * through node paths such as MotionPanel/Track/Card, so the names given here matter.
 */
using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Debug;

/// <summary>Every widget of the engine on one screen, for a person to see the engine working.</summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    private static Color Paper => InterfaceColors.Paper;
    private static Color Ink => InterfaceColors.Ink;
    private static readonly Color Wood = new(0.42f, 0.27f, 0.17f, 1f);
    private static readonly Color Accent = new(0.80f, 0.52f, 0.30f, 1f);

    public static void Build(Scene scene)
    {
        scene.AddNode(new Image("Background") { Anchor = Anchors.Stretch, Color = Wood });
        var db = scene.Add(new DB());
        var gallery = scene.Add(new GalleryController { DB = db });
        BuildPicture(scene, gallery);
        BuildMotion(scene);
        BuildControls(scene, gallery);
        BuildTexts(scene, gallery);
        // The lambda reads db.Caption when a notice needs its text, not while the scene is built,
        // so it uses the captions loaded at that moment.
        scene.Add(new NoticeBanner(notice => db.Caption[Captions.ForNotice(notice)]));
    }

    /// <summary>
    /// The position is the panel's centre, with y pointing up. PicturePanel at (-160, 75) and 300
    /// by 190 thus covers x from -310 to -10 and y from -20 to 170.
    /// </summary>
    private static Image Panel(Scene scene, string name, float x, float y, float w, float h) =>
        scene.AddNode(new Image(name, w, h) { Picture = Shapes.RoundedPanel, SliceBorder = 8, Color = Paper, LocalPosition = new Vector3(x, y, 0) });

    /// <summary>
    /// The label is centred on its parent, so its width sets the left margin: 280 in a panel of 300
    /// leaves 10 on each side.
    /// </summary>
    private static Label Caption(Node parent, string text, float y, float width) =>
        parent.Add(new Label("Caption", text, 9, width, 12) { Color = Ink.WithAlpha(0.6f), Align = TextAlign.Left, LocalPosition = new Vector3(0, y, 0) });

    private static void BuildPicture(Scene scene, GalleryController gallery)
    {
        var frame = Panel(scene, "PicturePanel", -160, 75, 300, 190);
        Caption(frame, "SVG art, cut into groups (tap the lamp)", 84, 280);
        var picture = frame.Add(new Node("Picture", 280, 157.5f) { LocalPosition = new Vector3(0, -8, 0), LocalScale = new Vector2(280f / 640f) });
        // Replaces the size given just above, so that the children are laid out in the drawing's
        // own 640 by 360 units. The scale of 280 / 640 = 0.4375 then brings it to 280 by 157.5 on
        // the panel.
        picture.Size = new Vector2(640, 360);
        var art = scene.Engine.Art;
        const string file = "art/gallery.svg";
        picture.Add(new Image("Room", 640, 360) { Art = new ArtRef(file) });
        // Each group of the drawing becomes an image named after its id. The one with the id
        // "lamp" alone gets a tap handler, so renaming that group in the SVG would leave the lamp
        // dead.
        foreach (var group in art.GroupIds(file))
        {
            var image = picture.Add(Image.OfArtGroup(art, group, file, group));
            if (group == "lamp")
            {
                image.TakesTaps = true;
                image.HoverColor = new Color(1f, 0.95f, 0.8f, 1f);
                image.OnTap = () => gallery.ToggleLamp(image);
            }
        }
    }

    private static void BuildMotion(Scene scene)
    {
        var panel = Panel(scene, "MotionPanel", -245, -100, 130, 140);
        Caption(panel, "Tween, fill, animation", 58, 112);
        var track = panel.Add(new Image("Track", 110, 4) { Color = Ink.WithAlpha(0.15f), LocalPosition = new Vector3(0, 22, 0) });
        // Starts at the left end, as the first slide goes right. With a travel of 40 and half a
        // width of 15, the card's edge stops at 55, just at the end of the 110 wide track.
        track.Add(new Image("Card", 30, 22) { Picture = Shapes.RoundedPanel, SliceBorder = 6, Color = Accent, LocalPosition = new Vector3(-GalleryController.CardTravel, 0, 0) });
        panel.Add(new Image("FillBack", 110, 14) { Color = Ink.WithAlpha(0.12f), LocalPosition = new Vector3(0, -14, 0) });
        panel.Add(new Image("Fill", 110, 14) { Color = new Color(0.45f, 0.62f, 0.42f, 1f), LocalPosition = new Vector3(0, -14, 0) });
        var dot = panel.Add(new Image("Pulse", 16, 16) { Picture = Shapes.Circle, Color = Accent, LocalPosition = new Vector3(0, -44, 0) });
        // The scale swings between 0.65 and 1.35, so the dot of 16 measures 21.6 at its widest, at
        // 0.4 seconds. It is 1 at both 0 and 1.6 seconds, so a repeat joins without a jump.
        // GalleryController.Start plays the state by the name "pulse".
        scene.Add(new AnimationPlayer(dot).AddState("pulse", new AnimationClip(1.6f, true,
            (node, t) => node.LocalScale = new Vector2(1f + 0.35f * MathF.Sin(t / 1.6f * MathF.Tau)))));
    }

    private static void BuildControls(Scene scene, GalleryController gallery)
    {
        var panel = Panel(scene, "ControlsPanel", 160, 75, 300, 190);
        Caption(panel, "Controls", 84, 280);
        var button = panel.Add(new Image("Button", 120, 26) { Picture = Shapes.RoundedPanel, SliceBorder = 8, Color = Accent, HoverColor = new Color(0.88f, 0.62f, 0.38f, 1f), TakesTaps = true, LocalPosition = new Vector3(-70, 56, 0) });
        var count = button.Add(new Label("Text", "Tapped 0 times", 11) { Anchor = Anchors.Stretch, Color = Color.White });
        button.OnTap = () => gallery.CountTap(count);
        var input = panel.Add(new TextInput("Note", 260, 24, 12) { Placeholder = "Type a note…", MaxLength = 40, LocalPosition = new Vector3(0, 22, 0) });
        input.TextColor = Ink;
        panel.Add(new Label("VolumeCaption", "Volume", 10, 60, 16) { Color = Ink, Align = TextAlign.Left, LocalPosition = new Vector3(-100, -6, 0) });
        panel.Add(new Slider("Volume", 190, 18) { Value = 0.7f, LocalPosition = new Vector3(30, -6, 0) });
        var dropdown = panel.Add(new Dropdown("Language", 260, 24, 12) { LocalPosition = new Vector3(0, -34, 0) });
        dropdown.TextColor = Ink;
        // The position in this list is the language index that ShowLanguage passes to
        // DB.Langugage_call and uses in DB.LanguageTags, so the order must match the numbering in
        // DB. The tags written here are not what picks the language.
        dropdown.Options.AddRange([("English", "en"), ("简体中文", "zh-Hans"), ("繁體中文", "zh-Hant"), ("日本語", "ja"), ("한국어", "ko"), ("Italiano", "it"),
            ("Português (Portugal)", "pt-PT"), ("Português (Brasil)", "pt-BR"), ("Español", "es"), ("Français", "fr"), ("Русский", "ru"), ("Deutsch", "de")]);
        dropdown.Value = 0;
        // Attached after the first value is set, so that setting it cannot call ShowLanguage while
        // the text box nodes, which BuildTexts makes later, are still null.
        // GalleryController.Start shows language 0 itself.
        dropdown.OnChanged = gallery.ShowLanguage;
        var list = panel.Add(new ScrollView("List", 260, 40) { LocalPosition = new Vector3(0, -72, 0) });
        for (int i = 0; i < 12; i++)
        {
            // Rows are placed by their centres, 16 apart going down: row 0 at -8, row 11 at -184.
            // The last one ends at -192, which is the content height set below. The shift of -5
            // leaves 10 units free on the right.
            var row = list.Content.Add(new Image($"Row{i}", 250, 16) { Color = i % 2 == 0 ? Ink.WithAlpha(0.06f) : Color.Clear, LocalPosition = new Vector3(-5, -8 - 16 * i, 0) });
            row.Add(new Label("Text", $"Scrolling row {i + 1}", 10, 240, 16) { Color = Ink, Align = TextAlign.Left });
        }
        list.ContentHeight = 12 * 16;
    }

    private static void BuildTexts(Scene scene, GalleryController gallery)
    {
        var panel = Panel(scene, "TextPanel", 70, -100, 480, 140);
        gallery.BoxCaption = Caption(panel, "", 58, 460);
        var next = panel.Add(new Image("NextBox", 70, 16) { Picture = Shapes.RoundedPanel, SliceBorder = 6, Color = Accent, TakesTaps = true, LocalPosition = new Vector3(195, 58, 0) });
        next.Add(new Label("Text", "Next box", 9) { Anchor = Anchors.Stretch, Color = Color.White });
        next.OnTap = gallery.ShowNextBox;
        // Box and text get no size here; ShowLongestText sets both for the box on show. These
        // fields must be filled before GalleryController.Start, which shows the first text.
        gallery.Box = panel.Add(new Image("TextBox") { Picture = Shapes.RoundedPanel, SliceBorder = 10, Color = InterfaceColors.MessageBox });
        // AutoShrink lets the label use a smaller font than asked for. ShowLongestText compares
        // the two sizes and reports the smaller one in the Overflow label.
        gallery.BoxText = gallery.Box.Add(new Label("Text") { Color = new Color(1f, 0.95f, 0.86f, 1f), AutoShrink = true });
        gallery.Overflow = panel.Add(new Label("Overflow", "", 8, 150, 14) { Color = new Color(0.7f, 0.2f, 0.2f, 1f), Align = TextAlign.Right, LocalPosition = new Vector3(80, 58, 0) });
    }
}
