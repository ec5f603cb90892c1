/*
 * Checks the widgets for images, text input, sliders, dropdowns and scroll views. Most tests build
 * a small scene on a headless host, send it pointer, wheel, key or text input, and then read the
 * widget's state, the values its callbacks collected or the commands that Draw returns. Positions
 * are in canvas units with the origin at the centre and y pointing up. Input goes through the host
 * or its Engine.Input, so focus and hit testing take part in the result.
 */
using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class WidgetTests
{
    /// <summary>
    /// NaN needs a case of its own: it compares false with both limits, so a plain clamp would let
    /// it through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_kept_within_zero_and_one(float written, float stored)
    {
        var image = new Image { FillAmount = written };
        Assert.Equal(stored, image.FillAmount);
    }

    /// <summary>
    /// At 0.4 the 100 by 50 bar draws 40 units across. Its left edge stays at -50, so the centre is
    /// -50 + 20 = -30; vertically 20 units rise from -25, which puts the centre at -15. Filling
    /// from the other end mirrors the sign.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Horizontal, false, -30f, 0f)]   // from the left: the quad's centre moves left
    [InlineData(FillDirection.Horizontal, true, 30f, 0f)]
    [InlineData(FillDirection.Vertical, false, 0f, -15f)]     // from the bottom
    [InlineData(FillDirection.Vertical, true, 0f, 15f)]
    public void A_partly_filled_image_draws_its_share_from_its_origin(FillDirection direction, bool fromEnd, float dx, float dy)
    {
        using var host = TestScene.Start(scene =>
            scene.AddNode(new Image("Bar", 100, 50) { FillAmount = 0.4f, FillDirection = direction, FillFromEnd = fromEnd }));
        var quad = Assert.Single(host.Draw().Commands).Item;
        Assert.Equal(dx, quad.Center.X, 3);
        Assert.Equal(dy, quad.Center.Y, 3);
        var expected = direction == FillDirection.Horizontal ? new Vector2(40, 50) : new Vector2(100, 20);
        Assert.Equal(expected, quad.Size);
        // The source rectangle shrinks by the same share as the quad, so the picture is cut off
        // and not squeezed.
        Assert.Equal(0.4f, direction == FillDirection.Horizontal ? quad.Source.Width : quad.Source.Height, 4);
    }

    [Fact]
    public void An_empty_image_draws_nothing_and_hidden_nodes_neither()
    {
        using var host = TestScene.Start(scene =>
        {
            scene.AddNode(new Image("Empty", 10, 10) { FillAmount = 0 });
            // The image inside is full and active itself; only its parent is hidden, so a hidden
            // node must hide what it holds.
            scene.AddNode(new Node("Hidden") { Active = false }).Add(new Image("Inside", 10, 10));
        });
        Assert.Empty(host.Draw().Commands);
    }

    /// <summary>
    /// Builds a field and a second node to tap, which takes the focus away. The collected commits
    /// show when the field reports its text. A maxLength of 0 sets no limit.
    /// </summary>
    private static (HeadlessHost, TextInput, List<string>) Field(int maxLength = 0)
    {
        var commits = new List<string>();
        TextInput field = null!;
        var host = TestScene.Start(scene =>
        {
            field = scene.AddNode(new TextInput("Field", 200, 24) { MaxLength = maxLength, OnCommit = commits.Add });
            scene.AddNode(new Image("Elsewhere", 40, 40) { TakesTaps = true, OnTap = () => { }, LocalPosition = new Vector3(200, 100, 0) });
        });
        return (host, field, commits);
    }

    [Fact]
    public void A_page_keeps_its_line_breaks_takes_Enter_as_a_new_line_and_draws_only_the_lines_that_fit()
    {
        var commits = new List<string>();
        TextInput page = null!;
        using var host = TestScene.Start(scene =>
            page = scene.AddNode(new TextInput("Page", 200, 60) { Multiline = true, OnCommit = commits.Add }));
        page.Text = "kept\r\nas\tit was\n";
        Assert.Equal("kept\r\nas\tit was\n", page.Text);
        host.Type("Page", "one");
        host.Key(Key.Enter);
        host.Engine.Input.Paste("two\u0007\nthree");
        Assert.True(page.HasFocus);
        // Enter only adds a line here, so nothing may be committed while the page still has the
        // focus.
        Assert.Empty(commits);
        Assert.Equal("kept\r\nas\tit was\none\ntwo\nthree", page.Text);
        host.Draw();
        // The caret is on the last line, so the page shows it and the lines just above it.
        var shown = ((Label)page.Find("Text")!).Text.Split('\n');
        // The text has five lines by now, and a page 60 units high has room for three at most.
        Assert.InRange(shown.Length, 1, 3);
        Assert.Equal("three", shown[^1]);
        // Escape commits the edited text and does not discard it. The next draw starts from the
        // first line again.
        host.Key(Key.Escape);
        Assert.Equal([page.Text], commits);
        host.Draw();
        Assert.StartsWith("kept", ((Label)page.Find("Text")!).Text);
    }

    [Fact]
    public void A_text_field_takes_any_unicode_and_edits_by_whole_characters()
    {
        var (host, field, _) = Field();
        using var _h = host;
        // The last character is two code points in four UTF-16 units, so a field that edits by
        // char would leave half a surrogate pair behind.
        host.Type("Field", "héllo 漢字 👋🏽");
        Assert.Equal("héllo 漢字 👋🏽", field.Text);
        host.Key(Key.Backspace);                // the emoji with its skin tone goes whole
        Assert.Equal("héllo 漢字 ", field.Text);
        host.Key(Key.Home);
        // Removes the "h" after the caret; Right then passes the "é", so the "E" lands second.
        host.Key(Key.Delete);
        host.Key(Key.Right);
        host.Engine.Input.TextTyped("E");
        Assert.Equal("éEllo 漢字 ", field.Text);
        host.Key(Key.SelectAll);
        // Replaces the selected text. In a field of one line the tab and the line break go too,
        // with no space put in their place.
        host.Engine.Input.Paste("note\twith\ncontrols\u0007");
        Assert.Equal("notewithcontrols", field.Text);
    }

    [Fact]
    public void A_text_field_commits_on_enter_and_on_losing_focus()
    {
        var (host, field, commits) = Field();
        using var _h = host;
        host.Type("Field", "one");
        host.Key(Key.Enter);
        Assert.Equal(["one"], commits);
        // Enter gives up the focus but must not commit again for losing it, as the single entry
        // above shows.
        Assert.Null(host.Engine.Input.Focused);
        host.Type("Field", " two");
        host.Tap("Elsewhere");
        // The second commit carries the whole text, not just the part typed since the first.
        Assert.Equal(["one", "one two"], commits);
    }

    [Fact]
    public void A_text_field_keeps_to_its_length_limit_in_characters()
    {
        var (host, field, _) = Field(maxLength: 4);
        using var _h = host;
        // The limit counts whole characters: a, b, the emoji and c make 4, although they take 7
        // UTF-16 units. Text set from code is cut in the same way.
        host.Type("Field", "ab👋🏽cdef");
        Assert.Equal("ab👋🏽c", field.Text);
        field.Text = "toolong";
        Assert.Equal("tool", field.Text);
    }

    [Fact]
    public void Keys_go_to_the_focused_field_before_the_scene()
    {
        var log = new List<string>();
        using var host = TestScene.Start(scene =>
        {
            scene.AddNode(new TextInput("Field", 200, 24));
            scene.Add(new KeyProbe(log));
        });
        // Nothing has the focus yet, so this Space reaches the scene. The field takes the next
        // Space and the first Enter, which leaves the last Enter as the second entry.
        host.Key(Key.Space);
        host.Type("Field", "x");
        host.Key(Key.Space);
        host.Key(Key.Enter);   // leaves the field
        host.Key(Key.Enter);
        Assert.Equal(["Space", "Enter"], log);
    }

    private sealed class KeyProbe(List<string> log) : Component
    {
        public override bool OnKey(Key key)
        {
            log.Add(key.ToString());
            return true;
        }
    }

    [Fact]
    public void A_slider_follows_presses_and_drags_within_its_range()
    {
        var values = new List<float>();
        Slider slider = null!;
        using var host = TestScene.Start(scene => slider = scene.AddNode(new Slider("S", 120, 20) { OnChanged = values.Add }));
        // The track runs 100 units (width less the handle), from x = -50 to 50.
        host.Engine.Input.PointerDown(new Vector2(0, 0));
        Assert.Equal(0.5f, slider.Value, 3);
        // The value is the share of the track left of the pointer: (25 + 50) / 100 = 0.75.
        host.Engine.Input.PointerMove(new Vector2(25, 5));
        Assert.Equal(0.75f, slider.Value, 3);
        // Far outside the slider, but the press began on it, so it goes on following the pointer
        // and stops at the end of its range.
        host.Engine.Input.PointerMove(new Vector2(500, 5));
        host.Engine.Input.PointerUp(new Vector2(500, 5));
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, values[^1]);
    }

    /// <summary>The canvas is 360 high (y from -180 to 180); the list keeps 8 from its edges.</summary>
    [Theory]
    [InlineData("room below: opens down", 100, 26, 78, 0, 100 - 13 - 39)]
    [InlineData("no room below: opens up", -100, 26, 78, 0, -100 + 13 + 39)]
    [InlineData("no room either side: the chosen row over the box", -18, 26, 312, 6, -18 - 156 + 26 * 6.5f)]
    [InlineData("chosen row over the box would leave the canvas at the bottom", -18, 26, 312, 0, -172 + 156)]
    [InlineData("chosen row over the box would leave the canvas at the top", 40, 26, 312, 11, 172 - 156)]
    public void A_dropdown_list_opens_where_it_fits(string why, float boxY, float boxHeight, float listHeight, int chosen, float expected)
    {
        // The 312 high list can have its centre only between -16 and 16. For a box at -18, row 6
        // gives -18 - 156 + 169 = -5, which fits; row 0 gives -161 and is held at -16. For a box
        // at 40, row 11 gives 183 and is held at 16.
        float center = Dropdown.ListCenterY(boxY, boxHeight, listHeight, chosen);
        Assert.True(Math.Abs(expected - center) < 1e-3, $"{why}: {center}");
        Assert.InRange(center + listHeight / 2, -172, 172);
        Assert.InRange(center - listHeight / 2, -172, 172);
    }

    [Fact]
    public void A_dropdown_opens_over_everything_and_chooses_by_tap_or_keys()
    {
        var chosen = new List<int>();
        Dropdown dropdown = null!;
        using var host = TestScene.Start(scene =>
        {
            dropdown = scene.AddNode(new Dropdown("Language", 160, 24) { OnChanged = chosen.Add });
            dropdown.Options.AddRange([("English", "en"), ("日本語", "ja"), ("Deutsch", "de")]);
            // Setting the value from code is not reported: the first entry in the chosen list
            // comes from the tap on an option.
            dropdown.Value = 0;
        });
        host.Tap("Language");
        Assert.True(dropdown.IsOpen);
        // The open list hangs under the scene's overlay and not under the dropdown, so its path
        // starts there.
        host.Tap("Overlay/DropdownList/Panel/Option2");
        Assert.Equal([2], chosen);
        Assert.False(dropdown.IsOpen);
        host.Tap("Language");
        // The keys start from the current value: Up goes from 2 to 1, and Enter chooses it.
        host.Key(Key.Up);
        host.Key(Key.Enter);
        Assert.Equal([2, 1], chosen);
        host.Tap("Language");
        host.Key(Key.Escape);
        Assert.False(dropdown.IsOpen);
        host.Tap("Language");
        host.Tap(0, -170);    // outside the list: closes without choosing
        Assert.False(dropdown.IsOpen);
        // Neither Escape nor the tap outside has added an entry.
        Assert.Equal([2, 1], chosen);
        Assert.Equal(1, dropdown.Value);
    }

    [Fact]
    public void A_scroll_view_scrolls_by_wheel_and_drag_and_hides_rows_outside_from_taps()
    {
        var taps = new List<int>();
        ScrollView view = null!;
        using var host = TestScene.Start(scene =>
        {
            view = scene.AddNode(new ScrollView("List", 200, 100));
            for (int i = 0; i < 10; i++)
            {
                // The closure needs its own copy: a for loop has one variable for all its rounds,
                // so each row would otherwise report 10.
                int row = i;
                // Rows hang down from the top of the content. Row 7 has its centre at -150 and
                // spans 140 to 160 below the top, outside the 100 units in view at offset 0.
                view.Content.Add(new Image($"Row{i}", 200, 20) { TakesTaps = true, OnTap = () => taps.Add(row), LocalPosition = new Vector3(0, -10 - 20 * i, 0) });
            }
            view.ContentHeight = 200;
        });
        Assert.Equal(100, view.MaxOffset);
        // The host refuses to tap a row that is scrolled out of view, where a silent miss would
        // hide a mistake in a test.
        Assert.Throws<InvalidOperationException>(() => host.Tap("List/Content/Row7"));
        host.Engine.Input.Wheel(Vector2.Zero, -1);
        // One notch scrolls 30 units. Ten more would make 330, so the offset stops at its limit of
        // 100, where row 7 is in view.
        Assert.Equal(30, view.Offset);
        host.Engine.Input.Wheel(Vector2.Zero, -10);
        Assert.Equal(100, view.Offset);
        host.Tap("List/Content/Row7");
        Assert.Equal([7], taps);
        // A drag that starts on a row scrolls the list and is no tap.
        host.Engine.Input.PointerDown(new Vector2(0, 0));
        // Pulling down scrolls back towards the top. The offset falls by the full 40 units, from
        // 100 to 60, with these first 10 included.
        host.Engine.Input.PointerMove(new Vector2(0, -10));
        host.Engine.Input.PointerMove(new Vector2(0, -40));
        host.Engine.Input.PointerUp(new Vector2(0, -40));
        Assert.Equal(60, view.Offset);
        Assert.Equal([7], taps);
    }
}
