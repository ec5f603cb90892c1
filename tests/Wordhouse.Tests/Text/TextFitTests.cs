/*
 * Lays out the game's texts in their boxes and reports those that don't fit. Misfit is the common
 * judge: it measures a label and gives the first reason it finds, using BrokenInsideAWord to
 * compare the lines with the text. Three tests feed it the boxes listed in TextBoxes, the labels
 * of the title scene, and the recall heading of the game scene. They collect the reasons in a list
 * and assert at the end that it is empty, so one run names the misfits together. The remaining
 * tests check the two helpers themselves with texts that are known to fail or pass.
 */
using System.Globalization;
using Wordhouse.Data;
using Wordhouse.Debug;
using Wordhouse.Look;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.Title;

namespace Wordhouse.Tests.Text;

/// <summary>
/// Every text of every language, laid out with the bundled fonts and the game's own line breaking in the box that
/// shows it: it must fit without spilling, break lines only where its script allows, and stay readable when the
/// box shrinks it.
/// </summary>
public class TextFitTests
{
    /// <summary>The smallest share of a box's font size that a text may shrink to.</summary>
    private const float SmallestShrink = 0.8f;

    public static TheoryData<int> Languages()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < DB.LanguageCount; i++) data.Add(i);
        return data;
    }

    /// <summary>Why a label's text does not fit its box, or null when it fits.</summary>
    internal static string? Misfit(Label label, Engine engine)
    {
        // Measuring comes first because Overflows and UsedFontSize are read for the text, size and
        // language the label has now.
        var layout = label.Measure(engine);
        if (label.Overflows) return $"spills out of {label.Size.X}x{label.Size.Y} in {layout.Lines.Count} lines";
        // At font size 12 the limit is 9.6, and the 0.01 keeps a size of exactly 9.6 from failing
        // through float rounding.
        if (label.UsedFontSize < label.FontSize * SmallestShrink - 0.01f) return $"shrinks to {label.UsedFontSize:0.#} of {label.FontSize}";
        // A label without a tag of its own is judged by the interface language, so a test has to
        // switch the engine's language before it measures such a label.
        var tag = label.LanguageTag ?? engine.InterfaceLanguage;
        if (label.Wrap && BrokenInsideAWord(label.Text, layout.Lines, tag) is { } piece) return $"breaks inside \"{piece}\"";
        return null;
    }

    /// <summary>
    /// The word a line break falls inside, or null. Chinese and Japanese may break between any two characters
    /// (the breaker keeps their punctuation in place); every other script breaks at spaces and after dashes.
    /// </summary>
    internal static string? BrokenInsideAWord(string text, IReadOnlyList<string> lines, string languageTag)
    {
        if (languageTag is "zh-Hans" or "zh-Hant" or "ja") return null;
        text = text.Replace("\r\n", "\n");
        // The position in the text up to which the lines have been matched. Before each line it
        // skips white space that the breaker dropped at the break, unless the line itself begins
        // with that character.
        int at = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            while (at < text.Length && char.IsWhiteSpace(text[at]) && !lines[i].StartsWith(text[at])) at++;
            // The line is not what stands at this place in the text, so the layout has changed the
            // text. The whole line is returned as the offending piece.
            if (string.CompareOrdinal(text, at, lines[i], 0, lines[i].Length) != 0) return lines[i];
            at += lines[i].Length;
            bool last = i == lines.Count - 1;
            // A dropped space stands at the position itself, but a dash stays on the line it ends
            // and so stands just before it. After "a well-" the position is 7 and the character at
            // 6 is the dash.
            bool atBreak = at >= text.Length || char.IsWhiteSpace(text[at]) || "-–—".Contains(text[at - 1]);
            // Joins the two halves of the cut word. For "저녁의 집은" split into "저녁의 집" and "은", the
            // position is 5, where 은 follows 집 directly, so the result is "집은". The last line has
            // no break after it and is left out.
            if (!last && !atBreak) return lines[i].Split(' ')[^1] + lines[i + 1].Split(' ')[0];
        }
        return null;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_the_box_that_shows_it(int language)
    {
        using var host = new HeadlessHost(GameSetup.Register, GalleryScene.Name);
        var db = host.Scene.FindObjectOfType<DB>()!;
        db.Langugage_call(language);
        var misfits = new List<string>();
        foreach (var box in TextBoxes.All)
        {
            // One label serves the whole box. Just its Text changes between measurements, so the
            // size, font and wrapping stay those of the box.
            var label = box.NewLabel("Probe");
            label.LanguageTag = DB.LanguageTags[language];
            foreach (var (key, text) in box.Texts(db))
            {
                label.Text = text;
                if (Misfit(label, host.Engine) is { } why) misfits.Add($"{box.Name} {key}: {why}");
            }
        }
        Assert.Empty(misfits);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_caption_of_the_title_and_its_pop_ups_and_notices_fit(int language)
    {
        using var host = new HeadlessHost(GameSetup.Register, TitleScene.Name);
        var title = host.Scene.FindObjectOfType<AwakeController>()!;
        // Setting the value picks the entry, and LanguageSet is called directly to apply it. The
        // last assertion of the test confirms that the engine took the language over.
        title.LanguageDropDown.Value = language;
        title.LanguageSet();
        // The pop-ups are not opened here, so their questions are put in by hand. Otherwise the
        // walk below would not measure these texts.
        title.NewGamePopUp_Text.Text = title.DB.SystemMassage[8];
        title.DataResetPanel_Text.Text = title.DB.SystemMassage[14];
        var misfits = new List<string>();
        // The walk does not ask whether a node is shown, so closed panels are checked too. Labels
        // without text are passed over.
        foreach (var label in LabelsOf(host.Scene.Root).Where(l => l.Text.Length > 0))
            if (Misfit(label, host.Engine) is { } why) misfits.Add($"{label.Path} \"{label.Text}\": {why}");
        // The banner holds one notice at a time, so each caption is placed in it and measured in
        // turn.
        var banner = host.Scene.Get<Label>("Overlay/Notice/Text");
        foreach (var notice in Enum.GetValues<Notice>())
        {
            banner.Text = title.DB.Caption[Captions.ForNotice(notice)];
            if (Misfit(banner, host.Engine) is { } why) misfits.Add($"notice {notice}: {why}");
        }
        Assert.Empty(misfits);
        Assert.Equal(DB.LanguageTags[language], host.Engine.InterfaceLanguage);
    }

    [Fact]
    public void The_recall_heading_of_the_house_fits_every_heading_in_the_font_of_its_language()
    {
        using var host = new HeadlessHost(GameSetup.Register, GameScene.Name);
        var db = host.Scene.FindObjectOfType<DB>()!;
        var heading = host.Scene.FindObjectOfType<MenuController>()!.RemenberTitleText;
        var misfits = new List<string>();
        for (int language = 0; language < DB.LanguageCount; language++)
        {
            db.Langugage_call(language);
            // Misfit falls back to the interface language for a label without a tag, so a language
            // that failed to switch would make the results below meaningless.
            Assert.Equal(DB.LanguageTags[language], host.Engine.InterfaceLanguage);
            foreach (var (key, text) in TextBoxes.RecallTitle.Texts(db))
            {
                heading.Text = text;
                if (Misfit(heading, host.Engine) is { } why) misfits.Add($"{DB.LanguageTags[language]} {key}: {why}");
            }
        }
        Assert.Empty(misfits);
    }

    /// <summary>
    /// Misfit returns its first reason, so each step removes the failure before it. A height of 12
    /// is too low for the wrapped text; with 200 it fits, but a long word is cut; at 400 wide and
    /// 14 high with AutoShrink it fits again, at less than 9.6 of the font size 12.
    /// </summary>
    [Theory]
    [InlineData("en", "A long German word: Übersetzungsnotizen", 60, 12)]
    [InlineData("ko", "기억을더듬는중누군가찾아온밤", 40, 12)]
    public void A_text_that_cannot_fit_is_named_however_it_fails(string tag, string text, float width, float height)
    {
        using var host = new HeadlessHost(GameSetup.Register, GalleryScene.Name);
        var label = new Label("Probe", text, 12, width, height) { LanguageTag = tag };
        Assert.Contains("spills", Misfit(label, host.Engine));
        label.Size = new System.Numerics.Vector2(width, 200);
        Assert.Contains("breaks inside", Misfit(label, host.Engine));
        label.Size = new System.Numerics.Vector2(400, 14);
        label.AutoShrink = true;
        Assert.Contains("shrinks", Misfit(label, host.Engine));
    }

    [Theory]
    [InlineData("en", "the kettle sings", new[] { "the kettle", "sings" }, null)]
    [InlineData("en", "a well-made door", new[] { "a well-", "made door" }, null)]
    [InlineData("en", "one\ntwo", new[] { "one", "two" }, null)]
    [InlineData("de", "Übersetzungsnotizen", new[] { "Übersetzungs", "notizen" }, "Übersetzungsnotizen")]
    [InlineData("ko", "저녁의 집은", new[] { "저녁의 집", "은" }, "집은")]
    [InlineData("ja", "夕方の家は静かだ。", new[] { "夕方の家", "は静かだ。" }, null)]
    public void A_break_inside_a_word_is_found_except_where_the_script_breaks_anywhere(string tag, string text, string[] lines, string? broken) =>
        Assert.Equal(broken, BrokenInsideAWord(text, lines, tag));

    /// <summary>
    /// Yields the node itself if it is a label, then goes through its children depth first, so
    /// labels nested inside other labels are found as well.
    /// </summary>
    private static IEnumerable<Label> LabelsOf(Node node)
    {
        if (node is Label label) yield return label;
        foreach (var child in node.Children)
            foreach (var found in LabelsOf(child)) yield return found;
    }
}
