/*
 * Lays out the settings page and ties its controls to the components that answer them. Build adds
 * a SettingsPage for the buttons and arrows and a Setting for the two volume sliders, then hangs
 * each row under the given page. Captions start empty: each label goes into the caller's list with
 * its key, while the language name is filled by SettingsPage. SettingsPage.Update uses the mute
 * and display buttons without a null check, so Build has to assign them before the first update.
 */
using System.Numerics;
using Wordhouse.Audio;
using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Settings;

/// <summary>
/// Builds the settings page into a node of 520 x 262 units: a row each for the music, the effects, the display,
/// the text size and the language, a caption on the left and the controls on the right.
/// </summary>
public static class SettingsView
{
    private static Color Ink => InterfaceColors.Ink;

    private const float CaptionX = -170;
    private const float CaptionWidth = 150;
    /// <summary>
    /// The controls span 312 units, and a button's left offset counts from here: the mute at 232
    /// with width 80 ends at 312, flush with ControlsRight.
    /// </summary>
    private const float ControlsLeft = -76;
    private const float ControlsRight = 236;
    private const float RowHeight = 26;

    /// <summary>The rows' heights, top first.</summary>
    private static readonly float[] Rows = [88, 50, 12, -26, -64];

    public static void Build(Scene scene, Node page, List<(Label, string)> captions)
    {
        // Made before the buttons, because their taps call this instance; its Create looks up the
        // Setting added below.
        var settings = scene.Add(new SettingsPage());
        var music = Row(page, "Music", "menu.music", Rows[0], captions);
        var effects = Row(page, "Effects", "menu.effects", Rows[1], captions);
        scene.Add(new Setting
        {
            BGMSlider = VolumeSlider(music),
            SESlider = VolumeSlider(effects),
        });
        settings.BGMMute = Button(music, "BGMMute", "settings.mute", 232, 80, settings.ToggleBGMMute, captions);
        settings.SEMute = Button(effects, "SEMute", "settings.mute", 232, 80, settings.ToggleSEMute, captions);

        var display = Row(page, "Display", "settings.display", Rows[2], captions);
        settings.Windowed = Button(display, "Windowed", "settings.window", 0, 152, () => settings.SetFullscreen(false), captions);
        settings.Fullscreen = Button(display, "Fullscreen", "settings.fullscreen", 160, 152, () => settings.SetFullscreen(true), captions);

        var textSize = Row(page, "TextSize", "settings.textSize", Rows[3], captions);
        // One key for each entry of ReadingText.Steps, in the same order; a fourth step without a
        // fourth key would throw in the loop.
        string[] stepCaptions = ["settings.normal", "settings.large", "settings.larger"];
        settings.TextSizes = new Choice[ReadingText.Steps.Length];
        for (int i = 0; i < settings.TextSizes.Length; i++)
        {
            // Each tap needs its own copy: the lambdas would otherwise share i, which is 3 after
            // the loop, and every button would ask for a step past the last.
            int step = i;
            settings.TextSizes[i] = Button(textSize, $"Step{i}", stepCaptions[i], i * 106, 98, () => settings.SetTextSize(step), captions);
        }

        var language = Row(page, "Language", "title.language", Rows[4], captions);
        Arrow(language, "Previous", "<", ControlsLeft + 14, () => settings.StepLanguage(-1));
        Arrow(language, "Next", ">", ControlsRight - 14, () => settings.StepLanguage(1));
        // Fills the 240 units from -40 to 200, which leaves 8 between the name and the arrow on
        // either side.
        settings.LanguageName = language.Add(new Label("Name", "", 13, ControlsRight - ControlsLeft - 72, RowHeight)
        {
            Color = Ink,
            AutoShrink = true,
            Wrap = false,
            LocalPosition = new Vector3((ControlsLeft + ControlsRight) / 2, 0, 0),
        });
    }

    private static Node Row(Node page, string name, string caption, float y, List<(Label, string)> captions)
    {
        var row = page.Add(new Node(name) { LocalPosition = new Vector3(0, y, 0) });
        var label = row.Add(new Label("Caption", "", 12, CaptionWidth, RowHeight) { Color = Ink, Align = TextAlign.Right, AutoShrink = true, Wrap = false, LocalPosition = new Vector3(CaptionX, 0, 0) });
        captions.Add((label, caption));
        return row;
    }

    /// <summary>
    /// Centred half its width from the controls' left edge, the slider runs from -76 to 140, 16
    /// units short of the mute button.
    /// </summary>
    private static Slider VolumeSlider(Node row) =>
        row.Add(new Slider("Slider", 216, 18)
        {
            LocalPosition = new Vector3(ControlsLeft + 108, 0, 0),
            TrackColor = InterfaceColors.PaperShade,
            HandleColor = Ink,
        });

    /// <summary>A button whose left edge is <paramref name="left"/> units right of the controls' left edge.</summary>
    private static Choice Button(Node row, string name, string caption, float left, float width, Action onTap, List<(Label, string)> captions)
    {
        var button = row.Add(new Image(name, width, RowHeight)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 12,
            HoverColor = InterfaceColors.Hover,
            TakesTaps = true,
            OnTap = onTap,
            LocalPosition = new Vector3(ControlsLeft + left + width / 2, 0, 0),
        });
        var label = button.Add(new Label("Text", "", 12, width - 12, RowHeight - 4) { AutoShrink = true, Wrap = false });
        captions.Add((label, caption));
        var choice = new Choice(button, label);
        // Gives the image and its label their unlit colours, which are not set above;
        // SettingsPage.Update shows the real state later.
        choice.Show(false);
        return choice;
    }

    private static void Arrow(Node row, string name, string text, float x, Action onTap)
    {
        var button = row.Add(new Image(name, 28, RowHeight)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 12,
            Color = Ink.WithAlpha(0.1f),
            HoverColor = InterfaceColors.Hover,
            TakesTaps = true,
            OnTap = onTap,
            LocalPosition = new Vector3(x, 0, 0),
        });
        // Tagged as English whatever the interface language, and kept out of the captions because
        // the sign is the same in all of them.
        button.Add(new Label("Text", text, 13, 24, RowHeight) { Color = Ink, LanguageTag = "en", AutoShrink = true, Wrap = false });
    }
}
