/*
 * Works the settings page by real taps, in the house menu and on the title, and checks that each
 * choice applies and lasts. Lasting is tested by giving two hosts in turn the same folder: the
 * first writes and is disposed, the second reads. Other tests put a preferences file in the folder
 * before the start, to see how unreadable or unknown values are met. Tests that share a folder
 * between runs delete it in a finally block, so a failed check leaves nothing behind.
 */
using Wordhouse.Audio;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.Settings;
using Wordhouse.State;
using Wordhouse.Tests.Menu;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Settings;

/// <summary>The settings page, tapped in the menu of the house and on the title, and what it keeps.</summary>
public class SettingsPageTests
{
    private const string Page = MenuPaths.SettingsPage;
    private const string TitlePage = "SettingsPopUp/Panel/SettingsPage";

    /// <summary>
    /// Only builds a path, and the new GUID keeps tests from sharing one. A test that writes a file
    /// before the start must create the folder itself.
    /// </summary>
    private static string NewFolder() => Path.Combine(Path.GetTempPath(), "wordhouse-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The second after each tap gives the menu and then the page time to be ready for the next
    /// one.
    /// </summary>
    private static void OpenSettings(House house)
    {
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.SettingsTab);
        house.Host.Seconds(1);
    }

    /// <summary>
    /// Describes the state after the taps of the restart test and is used in both runs, so what was
    /// applied and what was read back meet the same checks. Step 2 and language 2 match those taps.
    /// </summary>
    private static void AssertAllChanged(House house)
    {
        var setting = house.Host.Scene.FindObjectOfType<Setting>()!;
        Assert.True(setting.BGMMuted && setting.SEMuted);
        Assert.Equal(0f, house.Room.BGM.volume);
        Assert.Equal(0f, house.Room.SE.volume);
        // A mute keeps the slider where it was, so that unmuting brings the volume back.
        Assert.Equal(0.5f, setting.BGMSlider.Value);
        Assert.True(house.Host.Engine.Display.Fullscreen);
        Assert.Equal(2, house.Host.Scene.FindObjectOfType<ReadingText>()!.Step);
        Assert.Equal(Layout.MessageFontSize * ReadingText.Steps[2], house.Room.menuController.SystemMassage_Text.FontSize, 3);
        Assert.Equal(2, house.DB.CurrentLanguage);
        Assert.Equal(DB.LanguageNames[2], house.Host.Text($"{Page}/Language/Name"));
        // The chosen display mode is drawn in Ink and the other is not, so the page must show the
        // choice as well as apply it.
        Assert.Equal(InterfaceColors.Ink, house.Host.ColorOf($"{Page}/Display/Fullscreen"));
        Assert.NotEqual(InterfaceColors.Ink, house.Host.ColorOf($"{Page}/Display/Windowed"));
    }

    [Fact]
    public void Every_setting_tapped_in_the_menu_applies_at_once_and_is_kept_through_a_restart()
    {
        var folder = NewFolder();
        try
        {
            // The block disposes the first house before the second opens the same folder.
            using (var house = new House(0, folder))
            {
                OpenSettings(house);
                var talkWord = house.Room.words[0].WordText;
                // Noted before the taps, because the same label is resized in place and its old
                // size would be lost.
                float talkSize = talkWord.FontSize;
                // Language/Next appears twice on purpose: from language 0 it leads to 2.
                foreach (var control in new[] { "Music/BGMMute", "Effects/SEMute", "Display/Fullscreen", "TextSize/Step2", "Language/Next", "Language/Next" })
                    house.Host.Tap($"{Page}/{control}");
                house.Host.Frames(1);
                AssertAllChanged(house);
                Assert.Equal(talkSize * ReadingText.Steps[2], talkWord.FontSize, 3);
                Assert.Equal(0f, house.Host.Engine.Audio.Music.Volume);
            }
            using (var again = new House(0, folder))
            {
                OpenSettings(again);
                AssertAllChanged(again);
                // Undoes only some of the settings. The music comes back at 0.5, the slider value
                // kept while muted, and one step back takes language 2 to 1.
                foreach (var control in new[] { "Music/BGMMute", "Display/Windowed", "TextSize/Step0", "Language/Previous" })
                    again.Host.Tap($"{Page}/{control}");
                Assert.Equal(0.5f, again.Room.BGM.volume);
                Assert.False(again.Host.Engine.Display.Fullscreen);
                Assert.Equal(Layout.MessageFontSize, again.Room.menuController.SystemMassage_Text.FontSize, 3);
                Assert.Equal(1, again.DB.CurrentLanguage);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Music_muted_during_a_track_change_stays_silent_after_the_fade_and_unmuting_brings_the_slider_volume_back()
    {
        using var house = new House(0);
        OpenSettings(house);
        var music = house.Room.BGM;
        music.StartSequence(music.BGMChenge("horror", 0));
        // Leaves the track change part way through, so the mute arrives while the change is still
        // setting the volume. The 120 frames after the tap let it finish.
        house.Host.Frames(60);
        house.Host.Tap($"{Page}/Music/BGMMute");
        house.Host.Frames(120);
        // The mute must silence the change without stopping it, so the new track is in place at
        // volume 0.
        Assert.Equal("horror", music.NowBGM);
        Assert.Equal(0f, music.volume);
        Assert.Equal(0f, house.Host.Engine.Audio.Music.Volume);
        house.Host.Tap($"{Page}/Music/BGMMute");
        house.Host.Frames(1);
        Assert.Equal(0.5f, music.volume);
    }

    [Fact]
    public void The_page_on_the_title_keeps_its_settings_for_the_house_and_Esc_closes_it()
    {
        var folder = NewFolder();
        try
        {
            using (var host = new HeadlessHost(GameSetup.Register, TitleScene.Name, folder))
            {
                host.Seconds(3);
                host.Tap("StartButton");
                host.Seconds(1);
                host.Tap("MenuPanel/Card/Entries/Settings");
                Assert.True(host.Get("SettingsPopUp").ActiveInHierarchy);
                // Going back from the first language wraps round to the last, LanguageCount - 1.
                foreach (var control in new[] { "Effects/SEMute", "TextSize/Step1", "Language/Previous" })
                    host.Tap($"{TitlePage}/{control}");
                var title = host.Scene.FindObjectOfType<Wordhouse.Title.AwakeController>()!;
                // The title's own language list follows the page.
                Assert.Equal(DB.LanguageCount - 1, title.LanguageDropDown.Value);
                host.Key(Key.Escape);
                host.Frames(1);
                Assert.False(host.Get("SettingsPopUp").ActiveInHierarchy);
            }
            // A different scene on the same folder: the house must pick up what was set on the
            // title. It is disposed at the end of the try block, before the folder is deleted.
            using var house = new House(0, folder);
            Assert.Equal(0f, house.Room.SE.volume);
            Assert.Equal(1, house.Host.Scene.FindObjectOfType<ReadingText>()!.Step);
            Assert.Equal(DB.LanguageCount - 1, house.DB.CurrentLanguage);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each row is a key and a number written unquoted into the JSON, so the file itself parses and
    /// only the value is wrong. For example, 7 lies beyond the text steps and 1.5 between two of
    /// them.
    /// </summary>
    public static TheoryData<string, string> UnknownValues() => new()
    {
        { "TextSize", "7" },
        { "TextSize", "1.5" },
        { "BGMMute", "2" },
        { "SEMute", "-1" },
        { "Fullscreen", "3" },
        { "BGM", "3.5" },
        { "SE", "-0.25" },
    };

    [Theory]
    [MemberData(nameof(UnknownValues))]
    public void An_unknown_stored_value_falls_back_to_its_default_with_a_line_in_the_log(string key, string value)
    {
        var folder = NewFolder();
        // The file must exist before the house starts. The row for BGM gives {"FirstSettingFlag":
        // 1, "BGM": 3.5}.
        Directory.CreateDirectory(folder);
        // A file of a later run: the first run's defaults are written already.
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), $$"""{"FirstSettingFlag": 1, "{{key}}": {{value}}}""");
        try
        {
            using var house = new House(0, folder);
            var setting = house.Host.Scene.FindObjectOfType<Setting>()!;
            // All the settings are checked for every row, so one bad value must not disturb the
            // others either.
            Assert.False(setting.BGMMuted || setting.SEMuted || house.Host.Engine.Display.Fullscreen);
            Assert.Equal(0, house.Host.Scene.FindObjectOfType<ReadingText>()!.Step);
            Assert.Equal(Setting.DefaultBGM, house.Room.BGM.volume);
            Assert.Equal(Setting.DefaultSE, house.Room.SE.volume);
            Assert.True(house.Host.Engine.Log.Contains($"preference {key} holds"), $"no line in the log for {key}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_preferences_file_starts_every_setting_at_its_default_is_kept_aside_and_a_new_one_is_kept()
    {
        var folder = NewFolder();
        Directory.CreateDirectory(folder);
        // Not JSON, but it names settings with values other than their defaults, so any attempt to
        // salvage parts of it would show in the checks below.
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), "TextSize=2 \u0000 BGMMute=1");
        try
        {
            using (var house = new House(0, folder))
            {
                var setting = house.Host.Scene.FindObjectOfType<Setting>()!;
                Assert.False(setting.BGMMuted || house.Host.Engine.Display.Fullscreen);
                Assert.Equal(0, house.Host.Scene.FindObjectOfType<ReadingText>()!.Step);
                // Only the start of the name is compared, because what follows the prefix is not
                // fixed.
                Assert.Contains(Directory.GetFiles(folder), f => Path.GetFileName(f).StartsWith(Preferences.FileName + ".damaged-", StringComparison.Ordinal));
                Assert.True(house.Host.Engine.Log.Contains("preferences: Preferences.json"));
                OpenSettings(house);
                // A change made after the damage must go into a fresh file, which the second house
                // reads back.
                house.Host.Tap($"{Page}/TextSize/Step1");
            }
            using var again = new House(0, folder);
            Assert.Equal(1, again.Host.Scene.FindObjectOfType<ReadingText>()!.Step);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("fr-FR", 9)]
    [InlineData("de-AT", 11)]
    [InlineData("zh-CN", 1)]
    [InlineData("zh-Hant-TW", 2)]
    [InlineData("zh-HK", 2)]
    [InlineData("pt-BR", 7)]
    [InlineData("pt-PT", 6)]
    [InlineData("ja-JP", 3)]
    [InlineData("nl-NL", 0)]
    [InlineData("", 0)]
    public void A_first_start_speaks_the_systems_language_when_it_is_one_of_the_twelve(string culture, int language)
    {
        var folder = NewFolder();
        try
        {
            // Region or script decides where a language has two entries: pt-BR gives 7 and pt-PT
            // 6, zh-CN 1 and zh-HK 2. Elsewhere the region doesn't matter, as with de-AT giving
            // 11, and a language not on the list, such as nl-NL, gives 0.
            using (var host = new HeadlessHost(GameSetup.Register, TitleScene.Name, folder, systemLanguage: culture))
            {
                Assert.Equal(language, host.Scene.FindObjectOfType<DB>()!.CurrentLanguage);
                // The choice is held in both the word data and the user data, and the two must
                // agree.
                Assert.Equal(language, host.Scene.FindObjectOfType<UserData>()!.Language);
            }
            // Later starts keep the save's language whatever the system says.
            using var again = new HeadlessHost(GameSetup.Register, TitleScene.Name, folder, systemLanguage: "ru-RU");
            Assert.Equal(language, again.Scene.FindObjectOfType<DB>()!.CurrentLanguage);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
