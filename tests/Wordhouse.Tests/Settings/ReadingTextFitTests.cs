/*
 * Measures each narration of a language in two labels of the message box, one at normal size and
 * one at the largest reading step, and gathers the failures so that a single run names every text
 * that doesn't fit.
 */
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.Settings;
using Wordhouse.Tests.Text;

namespace Wordhouse.Tests.Settings;

/// <summary>The narration at the largest text size: every text of every language still fits its box.</summary>
public class ReadingTextFitTests
{
    [Theory]
    [MemberData(nameof(TextFitTests.Languages), MemberType = typeof(TextFitTests))]
    public void Every_narration_fits_the_message_box_at_the_largest_text_size_and_never_shows_smaller_than_at_normal_size(int language)
    {
        using var host = new HeadlessHost(GameSetup.Register, GameScene.Name);
        var db = host.Scene.FindObjectOfType<DB>()!;
        db.Langugage_call(language);
        host.Engine.InterfaceLanguage = DB.LanguageTags[language];
        var label = TextBoxes.MessageBox.NewLabel("Text");
        label.FontSize *= ReadingText.Steps[^1];
        var normal = TextBoxes.MessageBox.NewLabel("Normal");
        var misfits = new List<string>();
        foreach (var (key, text) in TextBoxes.MessageBox.Texts(db))
        {
            label.Text = normal.Text = text;
            label.Measure(host.Engine);
            normal.Measure(host.Engine);
            // A label may shrink its font to fit, so fitting alone isn't enough: the enlarged text
            // must not end up smaller than the normal one. The 0.01 allows for rounding.
            if (label.Overflows) misfits.Add($"{key}: spills out");
            else if (label.UsedFontSize < normal.UsedFontSize - 0.01f) misfits.Add($"{key}: {label.UsedFontSize:0.#} at the largest size, {normal.UsedFontSize:0.#} at normal");
        }
        Assert.Empty(misfits);
    }
}
