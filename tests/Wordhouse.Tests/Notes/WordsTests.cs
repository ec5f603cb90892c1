/*
 * Exercises the word widget Words and the notebook entry WordList on the game's data and state in
 * a headless host. Widget places the data, the state and one widget in a scene and returns them
 * with the host, which the calling test must dispose. Tests set notes or colours in the state
 * first, then call the widget, and move time on with Seconds or Frames where the text is typed
 * out. Throughout, the number 999 stands for no word.
 */
using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.State;
using Wordhouse.Tests.Platform;

namespace Wordhouse.Tests.Notes;

public class WordsTests
{
    /// <summary>A scene with the data, the saved state and one word widget.</summary>
    private static (HeadlessHost Host, Words Widget, UserData State) Widget()
    {
        // Filled in by the scene callback; the tuple returned below relies on TestScene.Start
        // having run it before it returns.
        Words widget = null!;
        UserData state = null!;
        var host = TestScene.Start(scene =>
        {
            // Creation and start-up steps run in the order of placement, so the data comes before
            // the state that refers to it, and both come before the widget.
            var db = scene.Add(new DB());
            state = scene.Add(new UserData { DB = db });
            var root = scene.AddNode(new Node("Word", 80, 30));
            widget = scene.Add(new Words
            {
                DB = db,
                userData = state,
                Root = root,
                WordText = root.Add(new Label("WordText", "", 14)),
                RubiText = root.Add(new Label("RubiText", "", 10)),
            });
        });
        return (host, widget, state);
    }

    [Fact]
    public void Showing_a_word_fills_both_labels_and_marks_it_met_once_in_memory()
    {
        var (host, widget, state) = Widget();
        using var _ = host;
        state.Word_Rubi[5] = "kettle?";
        widget.WordSet(5, false);
        Assert.Equal((state.DB.word[5], "kettle?", 5), (widget.WordText.Text, widget.RubiText.Text, widget.wordNumber));
        Assert.Equal(1, state.Word_Flag[5]);
        // Reads the stored map and not the live state: the 0 shows that meeting a word does not
        // write the save by itself.
        Assert.Equal(0, host.Engine.Save.LoadIntMap("Word_Flag")[5]);
        // A repeat must leave the flag at 1, since it is a mark and not a count of showings.
        widget.WordSet(5, false);
        Assert.Equal(1, state.Word_Flag[5]);
    }

    [Fact]
    public void The_none_word_shows_two_empty_labels_and_marks_nothing()
    {
        var (host, widget, state) = Widget();
        using var _ = host;
        // Here wordNumber does take 999, whereas SetActivate(999) hides the widget and leaves the
        // earlier number in place.
        widget.WordSet(999, false);
        Assert.Equal(("", "", 999), (widget.WordText.Text, widget.RubiText.Text, widget.wordNumber));
        Assert.Equal(0, state.Word_Flag[999]);
    }

    [Fact]
    public void A_typed_word_appears_letter_by_letter_within_four_tenths_of_a_second()
    {
        var (host, widget, state) = Widget();
        using var _ = host;
        string word = state.DB.word[3];
        widget.WordSet(3, true);
        // The first letter is there at once, before a frame has run.
        Assert.Equal(word[..1], widget.WordText.Text);
        host.Seconds(0.2);
        // Halfway through, the text must be a true part of the word, so the test needs word 3 to
        // have at least two letters.
        Assert.InRange(widget.WordText.Text.Length, 1, word.Length - 1);
        Assert.StartsWith(widget.WordText.Text, word);
        // Brings the total to 0.45 seconds, just past the 0.4 allowed.
        host.Seconds(0.25);
        Assert.Equal(word, widget.WordText.Text);
        Assert.Equal("", widget.RubiText.Text);
    }

    [Fact]
    public void A_new_word_stops_the_typing_of_the_last()
    {
        var (host, widget, state) = Widget();
        using var _ = host;
        state.Word_Rubi[7] = "a long note for seven";
        widget.WordSet(7, true);
        // Leaves word 7 partly typed. If its typing went on after the next WordSet, it would write
        // over the labels of word 8 during the half second that follows.
        host.Seconds(0.1);
        widget.WordSet(8, false);
        host.Seconds(0.5);
        Assert.Equal((state.DB.word[8], state.Word_Rubi[8]), (widget.WordText.Text, widget.RubiText.Text));
    }

    [Fact]
    public void A_typed_note_never_shows_half_of_a_character()
    {
        var (host, widget, state) = Widget();
        using var _ = host;
        // Each emoji is two chars, so the note is 5 chars long, and a cut after the 1st or the 4th
        // would end on a high surrogate, half a character.
        state.Word_Rubi[4] = "🌙a🌊";
        widget.WordSet(4, true);
        // The text is checked before each step forward, so what WordSet shows straight away is
        // covered as well. An empty label passes.
        for (int frame = 0; frame < 30; frame++)
        {
            var shown = widget.RubiText.Text;
            Assert.False(shown.Length > 0 && char.IsHighSurrogate(shown[^1]), $"frame {frame} shows \"{shown}\"");
            host.Frames(1);
        }
        Assert.Equal("🌙a🌊", widget.RubiText.Text);
    }

    [Fact]
    public void Hiding_keeps_the_word_and_a_reset_clears_it()
    {
        var (host, widget, _) = Widget();
        using var _h = host;
        widget.SetActivate(12);
        Assert.True(widget.Root.Active);
        widget.SetActivate(999);
        Assert.False(widget.Root.Active);
        Assert.Equal(12, widget.wordNumber);
        widget.WordSet(12, false);
        // Goes further than hiding: both labels are emptied and the number returns to 999.
        widget.WordReset();
        Assert.Equal(("", "", 999, false), (widget.WordText.Text, widget.RubiText.Text, widget.wordNumber, widget.Root.Active));
    }

    [Fact]
    public void A_notebook_entry_shows_its_words_colour_and_keeps_the_typed_note()
    {
        WordList entry = null!;
        UserData state = null!;
        // The frames differ only in their ids, so comparing Art tells which index was picked:
        // colour 2 must give tag-2 on the frame and on the button alike.
        ArtRef[] frames = [.. Enumerable.Range(0, 5).Select(i => new ArtRef("art/tags.svg", $"tag-{i}"))];
        using var host = TestScene.Start(scene =>
        {
            var db = scene.Add(new DB());
            state = scene.Add(new UserData { DB = db });
            var root = scene.AddNode(new Node("Entry", 200, 30));
            // One field serves as both RubiText and input, so the note that WordSet shows is the
            // very text the player goes on typing in.
            var field = root.Add(new TextInput("Note", 120, 20));
            entry = scene.Add(new WordList
            {
                DB = db,
                userData = state,
                menuController = scene.Add(new MenuController()),
                Root = root,
                Flame = root.Add(new Image("Flame", 200, 30)),
                FlameColors = frames,
                WordText = root.Add(new Label("Word", "", 14)),
                RubiText = field,
                input = field,
                WordChengeButton = root.Add(new Image("Colour", 20, 20)),
                newText = root.Add(new Node("New")),
            });
        });
        state.Word_Color[20] = 2;
        state.Word_Rubi[20] = "bread";
        entry.Number = 20;
        entry.WordSet(20);
        Assert.Equal((state.DB.word[20], "bread"), (entry.WordText.Text, entry.input.Text));
        Assert.Equal(frames[2], entry.Flame.Art);
        Assert.Equal(frames[2], entry.WordChengeButton.Art);
        host.Type("Entry/Note", " and milk");
        // Typing added to the text already there; this call carries the whole field, old part
        // included, into the state.
        entry.WordRubi_SAVE();
        Assert.Equal("bread and milk", state.Word_Rubi[20]);
    }
}
