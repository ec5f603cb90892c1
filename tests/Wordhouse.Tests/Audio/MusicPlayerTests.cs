/*
 * Drives the music and effect players inside a running house and checks the volumes, the stored
 * settings and the log of sounds. Delays and fades are sequences that advance only as the host
 * runs frames or seconds, so each test starts one, moves time on and then looks. Tests that care
 * about new sounds note the length of the log first and read only what follows that mark.
 */
using Wordhouse.Audio;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Audio;

public class MusicPlayerTests
{
    private static BGM Music(House house) => house.Room.BGM;
    private static Setting Settings(House house) => house.Host.Scene.FindObjectOfType<Setting>()!;
    /// <summary>
    /// The log is read when the result is enumerated, not when this is called, so events logged up
    /// to that moment are included.
    /// </summary>
    private static IEnumerable<SoundEvent> MusicEvents(House house, int mark) => house.Host.Sounds.Skip(mark).Where(e => e.Source == "music");

    [Fact]
    public void A_first_run_writes_the_default_volumes_and_the_sliders_show_them()
    {
        using var house = new House(0);
        var prefs = house.Host.Engine.Prefs;
        // Each read falls back to 0, so the values 1, 1 and 0.5 can only come from what the first
        // run stored.
        Assert.Equal(1, prefs.GetInt("FirstSettingFlag", 0));
        Assert.Equal(1f, prefs.GetFloat("SE", 0));
        Assert.Equal(0.5f, prefs.GetFloat("BGM", 0));
        Assert.Equal(1f, Settings(house).SESlider.Value);
        Assert.Equal(0.5f, Settings(house).BGMSlider.Value);
        Assert.Equal(0.5f, Music(house).volume);
        Assert.Equal(0.5f, house.Host.Engine.Audio.Music.Volume);
    }

    [Fact]
    public void A_moved_slider_sets_the_volume_at_once_keeps_it_through_a_restart_and_a_track_change_fades_back_to_it()
    {
        string folder = Path.Combine(Path.GetTempPath(), "wordhouse-test-" + Guid.NewGuid().ToString("N"));
        using (var house = new House(0, folder))
        {
            var sliders = Settings(house);
            sliders.BGMSlider.Value = 0.3f;
            // Setting Value is followed by calling the handler by hand, as no tap is simulated
            // here. The players' volumes are checked at once, the engine's own source after a
            // frame.
            sliders.BGMSlider.OnChanged!(0.3f);
            sliders.SESlider.Value = 0.7f;
            sliders.SESlider.OnChanged!(0.7f);
            Assert.Equal(0.3f, Music(house).volume);
            Assert.Equal(0.7f, house.Room.SE.volume);
            house.Host.Frames(1);
            Assert.Equal(0.3f, house.Host.Engine.Audio.Music.Volume);
        }
        try
        {
            // The first house is disposed by now, and the second opens the same folder, so the
            // volumes it shows were read back from storage.
            using var again = new House(0, folder);
            Assert.Equal(0.3f, Settings(again).BGMSlider.Value);
            Assert.Equal(0.7f, Settings(again).SESlider.Value);
            Assert.Equal(0.3f, Music(again).volume);

            var volumes = new List<float>();
            Music(again).StartSequence(Music(again).BGMChenge("horror", 0));
            // At a hundredth a frame, 0.3 takes about 30 frames down and 30 up, so 80 frames cover
            // the whole change.
            for (int i = 0; i < 80; i++)
            {
                again.Host.Frames(1);
                volumes.Add(Music(again).volume);
            }
            Assert.Equal("horror", Music(again).NowBGM);
            Assert.InRange(volumes.Min(), 0f, 0.01f);
            // The fade may stop a rounding error short of the stored volume but must not pass it.
            Assert.InRange(volumes[^1], 0.29f, 0.3f);
            Assert.True(volumes.Zip(volumes.Skip(1)).All(p => Math.Abs(p.First - p.Second) <= 0.0101f), "a fade moves a hundredth a frame");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_tap_on_the_music_slider_of_the_settings_page_sets_and_stores_the_volume()
    {
        using var house = new House(1);
        house.Host.Tap(Menu.MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Tap(Menu.MenuPaths.SettingsTab);
        house.Host.Seconds(1);
        var slider = house.Host.Get(Menu.MenuPaths.MusicSlider);
        // A quarter of the way along the track.
        float track = slider.Size.X - slider.Size.Y;
        // The middle of the slider is 0.5, so a quarter of the track to its left is 0.25. The
        // track is taken as the width less the height: a slider of 200 by 20 would have a track of
        // 180 and be tapped 45 left of its middle.
        house.Host.Tap(slider.WorldCenter.X - track / 4, slider.WorldCenter.Y);
        house.Host.Frames(1);
        Assert.Equal(0.25f, Music(house).volume, 0.01f);
        Assert.Equal(Music(house).volume, house.Host.Engine.Audio.Music.Volume);
        Assert.Equal(Music(house).volume, house.Host.Engine.Prefs.GetFloat("BGM", 0));
        Assert.Equal(1f, house.Room.SE.volume);
    }

    [Fact]
    public void A_change_from_silence_takes_no_steps_and_changes_the_track()
    {
        using var house = new House(0);
        var music = Music(house);
        // With nothing to fade, three frames are enough; from 0.5 the way down alone would take
        // about 50.
        music.volume = 0;
        int mark = house.Host.Sounds.Count;
        music.StartSequence(music.BGMChenge("end", 0));
        house.Host.Frames(3);
        Assert.Equal(0f, music.volume);
        Assert.Equal("end", music.NowBGM);
        Assert.Contains(MusicEvents(house, mark), e => e is { Action: "play", Clip: "end" });
    }

    [Fact]
    public void A_change_to_no_track_leaves_the_music_silent_with_nothing_on_the_source()
    {
        using var house = new House(0);
        var music = Music(house);
        // An empty name still goes through the whole change: the old track is taken off and the
        // volume climbs back to where it was, ready for the next track.
        music.StartSequence(music.BGMChenge("", 0));
        house.Host.Seconds(2.5);
        Assert.Null(house.Host.Engine.Audio.Music.Clip);
        Assert.False(house.Host.Engine.Audio.Music.IsPlaying);
        Assert.InRange(music.volume, 0.49f, 0.5f);
    }

    [Fact]
    public void A_fade_in_rises_from_silence_to_the_volume_it_had_and_a_fade_out_leaves_the_track_playing()
    {
        using var house = new House(0);
        var music = Music(house);
        // A track has to be playing first, so that the last assertion can show that a fade out
        // lowers the volume without stopping it.
        music.CallBGM_Main();
        music.StartSequence(music.BGMfade_In(0));
        house.Host.Frames(2);
        Assert.InRange(music.volume, 0f, 0.02f);
        // From silence to 0.5 is about 50 steps of a hundredth, so 60 frames are enough in either
        // direction.
        house.Host.Frames(60);
        Assert.InRange(music.volume, 0.49f, 0.5f);

        music.StartSequence(music.BGMfade_Out(0));
        house.Host.Frames(60);
        Assert.InRange(music.volume, 0f, 0.01f);
        Assert.True(house.Host.Engine.Audio.Music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_track_plays_nothing_while_a_memory_is_replayed(bool openBeforeTheCall)
    {
        using var house = new House(0);
        var music = Music(house);
        // Stopped before the mark is taken, so this stop is not counted below and NowBGM starts
        // out empty.
        music.StopBGM();
        int mark = house.Host.Sounds.Count;
        if (openBeforeTheCall) house.Room.menuController.wordScene_Flag = true;
        music.StartSequence(music.CallBGM_wait("horror", 2));
        house.Host.Seconds(1);
        // The replay begins one second into the two second wait, or was already open before the
        // call. The run ends at 2.5 seconds, past the moment the track was due.
        house.Room.menuController.wordScene_Flag = true;
        house.Host.Seconds(1.5);
        Assert.DoesNotContain(MusicEvents(house, mark), e => e.Action == "play");
        Assert.Equal("", music.NowBGM);

        // Every music call waits for the replay to end.
        music.CallBGM_end();
        music.StopBGM();
        music.StartSequence(music.BGMfade_Out(0));
        house.Host.Frames(5);
        // Stricter than the check above: not even a stop may be logged, and the fade may not have
        // moved the volume.
        Assert.Empty(MusicEvents(house, mark));
        Assert.Equal(0.5f, music.volume);
    }

    [Fact]
    public void A_delayed_track_plays_after_its_wait()
    {
        using var house = new House(0);
        var music = Music(house);
        int mark = house.Host.Sounds.Count;
        music.StartSequence(music.CallBGM_wait("restaurant", 2));
        house.Host.Seconds(1.9);
        Assert.DoesNotContain(MusicEvents(house, mark), e => e.Action == "play");
        house.Host.Seconds(0.2);
        Assert.Contains(MusicEvents(house, mark), e => e is { Action: "play", Clip: "restaurant" });
    }

    [Fact]
    public void Names_outside_the_tables_play_nothing()
    {
        using var house = new House(0);
        var music = Music(house);
        var se = house.Room.SE;
        music.CallBGM_Main();
        int mark = house.Host.Sounds.Count;
        // Names match exactly, case included: "SE_Stop" is a valid name but "SE_stop" is not.
        // CallTapSound is a real effect call, yet the delayed call does not take it.
        foreach (var name in new[] { "CallTapSound", "callKnockSound", "SE_stop", "Main", "" })
            se.StartSequence(se.CallWaitSound(name, 0));
        music.StartSequence(music.CallBGM_wait("main", 0));
        music.StartSequence(music.BGMChenge("Horror", 0));
        house.Host.Seconds(2);
        Assert.Empty(house.Host.Sounds.Skip(mark));
        // A refused change leaves the current track in place as well as logging nothing.
        Assert.Equal("Main", music.NowBGM);
    }

    [Fact]
    public void A_delayed_stop_cuts_every_effect_even_one_started_after_the_call()
    {
        using var house = new House(0);
        var se = house.Room.SE;
        se.StartSequence(se.CallWaitSound("SE_Stop", 1));
        se.CallChinSound();
        house.Host.Seconds(0.5);
        se.CallBoilSound();
        var buffer = new float[512];
        // The music is silenced so that whatever is left in the mix comes from the effects.
        house.Host.Engine.Audio.Music.Stop();
        house.Host.Engine.Audio.Mix(buffer);
        Assert.Contains(buffer, s => s != 0);

        // Brings the time to 1.1 seconds, just past the stop that was due at 1. It must cut both
        // the effect started at 0 and the one started at 0.5.
        house.Host.Seconds(0.6);
        Array.Clear(buffer);
        house.Host.Engine.Audio.Mix(buffer);
        Assert.All(buffer, s => Assert.Equal(0f, s));
        Assert.Equal("stop", house.Host.Sounds.Last(e => e.Source == "effects").Action);
    }

    [Fact]
    public void The_named_delayed_calls_play_their_effects()
    {
        using var house = new House(0);
        var se = house.Room.SE;
        string[] names = ["CallChinSound", "CallBoilSound", "CallKnockSound", "CallPunchSound", "CallBloodSound", "CallStairsSound", "CallHundSound", "CallBeachSound", "CallWarSound"];
        int mark = house.SoundMark();
        foreach (var name in names) se.StartSequence(se.CallWaitSound(name, 0.1f));
        house.Host.Seconds(0.2);
        // Equal waits keep the order of the calls, and a clip is named like its call without the
        // prefix: "CallChinSound" plays "ChinSound".
        Assert.Equal(names.Select(n => n["Call".Length..]), house.SoundsSince(mark).Select(e => e.Clip));
    }
}
