/*
 * Checks the player that drives an engine from script lines: taps, wheel turns, keys, typed text,
 * waits, screenshots and checks of saved values. The constructor builds an engine with a "Desk"
 * scene, whose nodes write to the log when input reaches them, and a "Hall" scene to load from it.
 * Script parses the lines and Play alternates Advance with an engine step until the script ends;
 * tests of a failure call Advance themselves to catch it at its line. xUnit makes a new instance
 * for each test case, so the engine, log and data folder are not shared between cases.
 */
using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public sealed class ScriptPlayerTests : IDisposable
{
    private const float Frame = 1f / 60;
    /// <summary>
    /// The random part of the name keeps test runs that overlap from writing to, or deleting, each
    /// other's folder.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "wordhouse-script-" + Guid.NewGuid().ToString("N"));
    private readonly Engine engine;
    private readonly List<string> log = new();
    private readonly List<string> screenshots = new();
    /// <summary>
    /// Starts outside the range the wait test accepts, so a lamp that was never tapped cannot pass.
    /// </summary>
    private double lampTappedAt = -1;

    public ScriptPlayerTests()
    {
        engine = new Engine(new EngineOptions { DataFolder = dataFolder, Seed = 1 });
        engine.Scenes.Register("Desk", BuildDesk);
        engine.Scenes.Register("Hall", scene => scene.AddNode(new Node("Exit", 40, 40) { TakesTaps = true, OnTap = () => log.Add("exit") }));
        // The scene is active when the constructor returns, so a test can look up nodes in it
        // before the first step.
        engine.Scenes.LoadNow("Desk");
    }

    /// <summary>
    /// Directory.Delete throws when the folder is missing, so this relies on the engine having
    /// created it.
    /// </summary>
    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>A lamp on the left, a field on the right and a panel holding a bell, moved off the centre.</summary>
    private void BuildDesk(Scene scene)
    {
        scene.AddNode(new WheelCatcher("Lamp", 40, log) { LocalPosition = new Vector3(-100, 50, 0), TakesTaps = true, OnTap = LampTapped });
        scene.AddNode(new Field("Field", log) { TakesTaps = true, LocalPosition = new Vector3(100, -50, 0) });
        var panel = scene.AddNode(new Node("Panel", 200, 100) { LocalPosition = new Vector3(0, 120, 0) });
        // The position is relative to the panel: (0, 120) plus (60, 0) puts the bell at (60, 120).
        // At 20 units square it covers x 50 to 70 and y 110 to 130, so a tap at 55.5 125 hits it
        // off centre.
        panel.Add(new WheelCatcher("Bell", 20, log) { LocalPosition = new Vector3(60, 0, 0), TakesTaps = true, OnTap = () => log.Add("bell") });
        scene.AddNode(new Node("ToHall", 20, 20) { LocalPosition = new Vector3(0, -150, 0), TakesTaps = true, OnTap = () => scene.Engine.Scenes.Load("Hall") });
        scene.Add(new KeyListener(log));
    }

    private void LampTapped()
    {
        log.Add("lamp");
        lampTappedAt = engine.Time;
    }

    /// <summary>
    /// Parsing reads all lines at once, so a malformed one throws here, before anything has run.
    /// </summary>
    private ScriptPlayer Script(params string[] lines) => ScriptPlayer.Parse(lines, screenshots.Add);

    /// <summary>Runs host frames (advance, then step) until the script is done; returns the frames it took.</summary>
    private int Play(ScriptPlayer script, int limit = 1000)
    {
        for (int frames = 1; frames <= limit; frames++)
        {
            bool more = script.Advance(engine);
            engine.Step(Frame);
            // Tested after the step, so the frame of the last line is run and counted as well: a
            // lone tap returns 1.
            if (!more) return frames;
        }
        throw new Xunit.Sdk.XunitException($"script still running after {limit} frames");
    }

    [Theory]
    [InlineData("tap Lamp", "lamp")]
    [InlineData("tap Panel/Bell", "bell")]
    [InlineData("tap -100 50", "lamp")]
    [InlineData("tap 55.5 125", "bell")]
    [InlineData("tap 0 0", null)]
    public void Tap_reaches_the_node_under_the_point_or_at_the_path(string line, string? expected)
    {
        Play(Script(line));

        // Compares the whole log, so a tap that reached a second node as well would fail.
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, log);
    }

    [Fact]
    public void Wheel_turns_over_the_node_at_the_path()
    {
        // The last argument is the turn and what stands before it is a path or a point. No node
        // lies under 0 0, so the fourth line adds nothing to the log.
        Play(Script("wheel Panel/Bell -2", "wheel Lamp 1", "wheel -100 50 3", "wheel 0 0 1"));

        Assert.Equal(new[] { "Bell wheel -2", "Lamp wheel 1", "Lamp wheel 3" }, log);
    }

    [Fact]
    public void Key_and_type_reach_the_scene_and_the_focused_field_with_the_text_as_written()
    {
        // The key name matches in any case. After "type" just one space is the separator, so the
        // text keeps its own leading, double and trailing spaces.
        Play(Script("key escape", "tap Field", "type  two  words ", "key Enter"));

        Assert.Equal(new[] { "key Escape", "text ' two  words '", "key Enter" }, log);
    }

    [Fact]
    public void Wait_holds_the_next_line_until_its_virtual_time_has_passed()
    {
        // Moves the clock to 0.3 s first, so the tap is due at 0.8 s. A wait counted from the
        // engine's start would tap at about 0.5 s.
        for (int i = 0; i < 3; i++) engine.Step(0.1f);

        Play(Script("wait 0.5", "tap Lamp"));

        Assert.Equal(new[] { "lamp" }, log);
        Assert.InRange(lampTappedAt, 0.8, 0.8 + Frame);
    }

    [Theory]
    [InlineData("wait 0", 2)]
    [InlineData("frames 1", 2)]
    [InlineData("frames 10", 11)]
    [InlineData("wait 1", 61)]
    public void Waits_end_on_the_first_frame_due_and_never_in_the_frame_they_began(string wait, int framesToTap)
    {
        // The count includes the frame in which the wait began: "wait 1" begins in frame 1 and
        // ends 60 frames later, so the tap falls in frame 61. Even "wait 0" moves the tap to frame
        // 2.
        Assert.Equal(framesToTap, Play(Script(wait, "tap Lamp")));
        Assert.Equal(new[] { "lamp" }, log);
    }

    [Fact]
    public void Each_action_takes_its_own_frame_so_a_scene_load_lands_before_the_next_line()
    {
        // "Exit" exists only in the Hall, so the second tap would fail if the load had not landed
        // by the end of the first frame.
        int frames = Play(Script("tap ToHall", "tap Exit"));

        Assert.Equal(2, frames);
        Assert.Equal("Hall", engine.Scenes.ActiveName);
        Assert.Equal(new[] { "exit" }, log);
    }

    [Fact]
    public void Screenshot_asks_the_host_once_with_the_file_name()
    {
        // The file name is the rest of the line, its space included. The wait afterwards gives the
        // player more frames, in which a repeated request would show.
        Play(Script("# the desk at rest", "", "screenshot shots/desk one.png", "wait 0.1"));

        Assert.Equal(new[] { "shots/desk one.png" }, screenshots);
    }

    [Fact]
    public void An_empty_script_is_done_at_once()
    {
        var script = Script("# nothing", "   ");

        Assert.True(script.Done);
        Assert.False(script.Advance(engine));
    }

    /// <summary>
    /// Some of these pass a plain .NET parse. "NaN" reads as a double and is not less than zero, so
    /// a test for negative waits alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("jump 1")]
    [InlineData("wait")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("wait NaN")]
    [InlineData("frames 0")]
    [InlineData("frames 2.5")]
    [InlineData("tap")]
    [InlineData("tap 1 2 3")]
    [InlineData("tap 1 north")]
    [InlineData("wheel")]
    [InlineData("wheel Lamp")]
    [InlineData("wheel Lamp down")]
    [InlineData("wheel 1 2 3 4")]
    [InlineData("key")]
    [InlineData("key Shift")]
    [InlineData("key 3")]
    [InlineData("type")]
    [InlineData("type ")]
    [InlineData("screenshot")]
    [InlineData("expect")]
    [InlineData("expect Day")]
    [InlineData("expect Seen[x] 1")]
    [InlineData("expect Seen[2 1")]
    [InlineData("quit now")]
    public void A_malformed_line_is_rejected_at_load_with_its_line_number(string bad)
    {
        // The bad line is the fourth, after a comment and a blank line, so lines that do nothing
        // still count towards the number reported.
        var error = Assert.Throws<FormatException>(() => Script("# setting up", "tap Lamp", "", bad, "tap Lamp"));

        Assert.StartsWith("script line 4:", error.Message);
        // The good tap before the bad line must not have run either.
        Assert.Empty(log);
    }

    [Fact]
    public void A_tap_on_a_path_the_scene_lacks_fails_naming_the_line_and_the_path()
    {
        var script = Script("tap Lamp", "tap Panel/Gong");
        // Runs the first line, and the step gives it its frame; the second Advance then reaches
        // the bad path. The path is looked up when its line runs, since the active scene may have
        // changed since parsing.
        script.Advance(engine);
        engine.Step(Frame);
        var error = Assert.Throws<ScriptFailure>(() => script.Advance(engine));

        Assert.Equal(2, error.Line);
        Assert.Contains("script line 2", error.Message);
        Assert.Contains("Panel/Gong", error.Message);
    }

    [Fact]
    public void A_tap_on_a_hidden_node_fails_as_a_player_could_not_tap_it()
    {
        // Hides the parent while the bell itself stays active, so the check has to take the
        // ancestors into account.
        engine.Scenes.Active!.Find("Panel")!.Active = false;
        var script = Script("tap Panel/Bell");
        var error = Assert.Throws<ScriptFailure>(() => script.Advance(engine));
        Assert.Contains("not shown", error.Message);
        Assert.Empty(log);
    }

    /// <summary>
    /// What follows the name is compared as a whole, with its commas and spaces. A map entry or a
    /// name that the save lacks fails the script.
    /// </summary>
    [Theory]
    [InlineData("expect Day 3", true)]
    [InlineData("expect Day 4", false)]
    [InlineData("expect Seen[2] 1", true)]
    [InlineData("expect Seen[2] 0", false)]
    [InlineData("expect Seen[5] 1", false)]
    [InlineData("expect Note[7] a note, with spaces", true)]
    [InlineData("expect Done true", true)]
    [InlineData("expect Missing 1", false)]
    public void Expect_checks_a_value_the_save_holds(string line, bool holds)
    {
        engine.Save.SaveInt("Day", 3);
        engine.Save.SaveIntMap("Seen", new Dictionary<int, int> { [2] = 1 });
        engine.Save.SaveStringMap("Note", new Dictionary<int, string> { [7] = "a note, with spaces" });
        engine.Save.SaveBool("Done", true);
        var script = Script(line);
        // A script whose one check holds is finished, so Advance returns false; a check that does
        // not hold throws from the same call.
        if (holds) Assert.False(script.Advance(engine));
        else Assert.Throws<ScriptFailure>(() => script.Advance(engine));
    }

    [Fact]
    public void Quit_ends_the_script_there()
    {
        // The bell must stay silent, which shows that lines after "quit" are dropped and not run
        // in later frames.
        var script = Script("tap Lamp", "quit", "tap Panel/Bell");
        Play(script);
        Assert.True(script.QuitRequested);
        Assert.Equal(["lamp"], log);
    }

    [Fact]
    public void Load_reads_a_script_file()
    {
        var path = Path.Combine(dataFolder, "walk.txt");
        // The line ends are \r\n: a \r left on the line would become part of the path, and "Lamp"
        // would not be found.
        File.WriteAllText(path, "tap Lamp\r\nwait 0.1\r\ntap Panel/Bell\r\n");

        Play(ScriptPlayer.Load(path, screenshots.Add));

        Assert.Equal(new[] { "lamp", "bell" }, log);
    }

    private sealed class Field(string name, List<string> log) : Node(name, 80, 30), IControl
    {
        protected internal override bool TakesFocus => true;
        /// <summary>
        /// The quotes make leading and trailing spaces visible in the log.
        /// </summary>
        protected internal override void OnFocusedText(string text) => log.Add($"text '{text}'");
    }

    private sealed class KeyListener(List<string> log) : Component
    {
        public override bool OnKey(Key key)
        {
            log.Add($"key {key}");
            return true;
        }
    }

    /// <summary>Writes each wheel turn that reaches it.</summary>
    private sealed class WheelCatcher(string name, float size, List<string> log) : Node(name, size, size)
    {
        protected internal override bool OnWheel(float delta)
        {
            log.Add($"{Name} wheel {delta}");
            return true;
        }
    }
}
