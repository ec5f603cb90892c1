/*
 * Drives the gallery scene through headless hosts, finding objects by path and reading back texts,
 * colours, sounds and draw commands. Each test opens its own host, so taps and language choices do
 * not carry over. The second class borrows the scene only for its DB and engine, and measures the
 * system messages with a label of its own.
 */
using Wordhouse.Debug;
using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Debug;

public class GalleryTests
{
    private static HeadlessHost Open() => new(GameSetup.Register, GalleryScene.Name);

    [Fact]
    public void The_gallery_shows_the_svg_picture_cut_into_its_groups()
    {
        using var host = Open();
        foreach (var group in new[] { "lamp", "plant", "cup" })
            Assert.True(host.Shown($"PicturePanel/Picture/{group}"));
        var quads = host.Draw().Commands.Where(c => c.Kind == DrawCommandKind.Quad).ToList();
        Assert.True(quads.Count > 20);
    }

    [Fact]
    public void Its_controls_answer_taps_with_text_colour_and_sound()
    {
        using var host = Open();
        host.Tap("ControlsPanel/Button");
        host.Tap("ControlsPanel/Button");
        Assert.Equal("Tapped 2 times", host.Text("ControlsPanel/Button/Text"));
        // Source, action and clip must all match, so two taps have to give two one-shot blips on
        // the effects source.
        Assert.Equal(2, host.Sounds.Count(s => s is { Source: "effects", Action: "oneshot", Clip: "blip" }));
        host.Tap("PicturePanel/Picture/lamp");
        Assert.NotEqual(Color.White, host.ColorOf("PicturePanel/Picture/lamp"));
        host.Type("ControlsPanel/Note", "a note");
        Assert.Equal("a note", host.Text("ControlsPanel/Note"));
    }

    [Fact]
    public void Its_card_slides_and_its_bar_fills_over_time()
    {
        using var host = Open();
        var card = host.Get("MotionPanel/Track/Card");
        float start = card.LocalPosition.X;
        var fill = host.Scene.Get<Image>("MotionPanel/Fill");
        host.Seconds(0.8);
        // The start is read before time runs, so the card must have covered more than half of
        // CardTravel from wherever it began.
        Assert.True(card.LocalPosition.X > start + GalleryController.CardTravel / 2);
        Assert.InRange(fill.FillAmount, 0.3f, 0.7f);
    }

    [Fact]
    public void Its_text_panel_steps_through_the_boxes_showing_the_longest_text_of_each_in_the_chosen_language()
    {
        using var host = Open();
        Assert.StartsWith(TextBoxes.MessageBox.Name, host.Text("TextPanel/Caption"));
        host.Tap("ControlsPanel/Language");
        // The list has to be opened by the tap on Language first, because the option is found by
        // its path in the overlay.
        host.Tap("Overlay/DropdownList/Panel/Option11");
        host.Tap("TextPanel/NextBox");
        Assert.StartsWith(TextBoxes.RecallTitle.Name, host.Text("TextPanel/Caption"));
        // The gap before the ellipsis is a no-break space, so an ordinary space in the text would
        // fail here.
        Assert.Equal("Erinnerung\u00A0… letzter Morgen", host.Text("TextPanel/TextBox/Text"));
        Assert.Equal(Layout.RecallTitleSize, host.Get("TextPanel/TextBox/Text").Size);
        // NextBox was tapped once above, so Length - 1 more taps make Length in all and wrap round
        // to the first box.
        for (int i = 1; i < TextBoxes.All.Length; i++) host.Tap("TextPanel/NextBox");
        Assert.StartsWith(TextBoxes.MessageBox.Name, host.Text("TextPanel/Caption"));
    }
}

public class MessageBoxFitTests
{
    /// <summary>Every text of every language fits the message box at its full size.</summary>
    [Fact]
    public void Every_text_of_every_language_fits_the_message_box()
    {
        using var host = new HeadlessHost(GameSetup.Register, GalleryScene.Name);
        var db = host.Scene.FindObjectOfType<Wordhouse.Data.DB>()!;
        // The probe has the font size and text area of the message box, so whatever overflows it
        // would overflow the box.
        var label = new Label("Probe", "", Layout.MessageFontSize, Layout.MessageTextSize.X, Layout.MessageTextSize.Y) { Align = TextAlign.Left };
        var misfits = new List<string>();
        for (int language = 0; language < Wordhouse.Data.DB.LanguageCount; language++)
        {
            // The language is switched before SystemMassage is read, so the loop below walks that
            // language's texts.
            db.Langugage_call(language);
            label.LanguageTag = Wordhouse.Data.DB.LanguageTags[language];
            foreach (var (key, text) in db.SystemMassage)
            {
                label.Text = text;
                label.Measure(host.Engine);
                // Misfits are gathered and not asserted one by one, so a single failing run names
                // the language and key of them all.
                if (label.Overflows) misfits.Add($"{label.LanguageTag} {key}");
            }
        }
        Assert.Empty(misfits);
    }
}
