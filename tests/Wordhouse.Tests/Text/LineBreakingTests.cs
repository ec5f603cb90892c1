/*
 * Checks how text is cut into lines and how a Label uses those lines. LineBreakingTests gives
 * LineBreaker.Break a measuring function that counts characters, so its cases need no font.
 * LabelTests starts a small scene, then measures or draws a label through the host's engine with
 * real text measuring. Labels are added in the callback passed to TestScene.Start and examined
 * after it returns.
 */
using Wordhouse.Platform;
using Wordhouse.Tests.Platform;

namespace Wordhouse.Tests.Text;

public class LineBreakingTests
{
    /// <summary>Every character one unit wide, so that the cases read as character counts.</summary>
    private static float Chars(string s) => new System.Globalization.StringInfo(s).LengthInTextElements;

    /// <summary>
    /// Widths count text elements, so the waving hand with its skin tone is 1 and "👋🏽 𠀀𠀁" is 4. In
    /// "one two three four" at 14, "one two three" (13) would fit but leave "four" alone, so
    /// "three" moves down. "sings" stays alone, because "kettle sings" is 12 and its width is 10.
    /// In "「言葉」を知る" at 3, 」 may not start a line, so 葉 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("the kettle sings", 10, new[] { "the kettle", "sings" })]
    [InlineData("a well-made door", 7, new[] { "a well-", "made", "door" })]
    [InlineData("unbreakableword", 6, new[] { "unbrea", "kablew", "ord" })]
    [InlineData("one\ntwo three", 20, new[] { "one", "two three" })]
    [InlineData("夕方の家は静かだ。", 4, new[] { "夕方の家", "は静", "かだ。" })]   // never a full stop at a line start
    [InlineData("「言葉」を知る", 3, new[] { "「言", "葉」を", "知る" })]             // never an opening bracket at a line end
    [InlineData("저녁의 집은 조용하다", 7, new[] { "저녁의 집은", "조용하다" })]       // Korean breaks at spaces
    [InlineData("", 5, new[] { "" })]
    [InlineData("one two three four", 14, new[] { "one two", "three four" })]   // no lone word on the last line
    [InlineData("わからない。", 5, new[] { "わから", "ない。" })]                    // nor a lone character
    [InlineData("a b c 👋🏽 𠀀𠀁", 5, new[] { "a b c", "👋🏽 𠀀𠀁" })]
    public void Lines_break_where_each_script_allows(string text, float width, string[] expected) =>
        Assert.Equal(expected, LineBreaker.Break(text, width, Chars));

    /// <summary>
    /// The line is half a character wide, and each line must still take one character, or the text
    /// would never be used up.
    /// </summary>
    [Fact]
    public void A_line_is_never_left_empty_by_a_character_wider_than_the_line() =>
        Assert.Equal(["w", "w"], LineBreaker.Break("ww", 0.5f, Chars));
}

public class LabelTests
{
    [Fact]
    public void A_label_wraps_to_its_width_and_reports_overflow()
    {
        Label label = null!;
        using var host = TestScene.Start(scene => label = scene.AddNode(new Label("L", "The house is quiet in the evening and the words begin to make sense.", 12, 120, 30)));
        var layout = label.Measure(host.Engine);
        Assert.True(layout.Lines.Count >= 3);
        // Measures each line again in the label's own style. The extra 0.01 allows for rounding in
        // float sums.
        Assert.All(layout.Lines, line => Assert.True(host.Engine.Text.Measure(line, new TextStyle(FontFace.Interface, "en", 12, 1, TextAlign.Left, TextVerticalAlign.Top)) <= 120.01f));
        Assert.True(label.Overflows);
        // Measure has to run again after this change, before Overflows and UsedFontSize are read
        // for the new setting.
        label.AutoShrink = true;
        label.Measure(host.Engine);
        Assert.False(label.Overflows);
        Assert.True(label.UsedFontSize < 12);
    }

    [Fact]
    public void A_label_draws_one_quad_of_its_box_and_rerenders_only_when_its_text_changes()
    {
        Label label = null!;
        using var host = TestScene.Start(scene => label = scene.AddNode(new Label("L", "言葉 words", 14, 100, 20) { LanguageTag = "ja" }));
        // The quad is kept and its Picture read after later draws, so the label must redraw into
        // the same picture, raising its Version, and not replace it.
        var first = Assert.Single(host.Draw().Commands).Item;
        Assert.Equal(new System.Numerics.Vector2(100, 20), first.Size);
        int version = first.Picture.Version;
        host.Draw();
        Assert.Equal(version, first.Picture.Version);
        label.Text = "changed";
        host.Draw();
        Assert.True(first.Picture.Version > version);
    }

    [Fact]
    public void Text_with_a_lone_surrogate_or_unknown_characters_still_renders()
    {
        // U+D800 without its partner is not valid UTF-16, so it can't be turned into a character.
        // Measuring and drawing must get past it and still give a quad with some width.
        using var host = TestScene.Start(scene => scene.AddNode(new Label("L", "bad \ud800 note \U0010FFFD", 14)));
        var quad = Assert.Single(host.Draw().Commands).Item;
        Assert.True(quad.Size.X > 0);
    }
}
