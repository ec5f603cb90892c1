/*
 * Checks Preferences, a store of named numbers in one file, through its methods and through the
 * file itself. A second instance on the same folder stands for a restart: what it returns must
 * have been on disk. For damage, the tests put other bytes, a folder or a link in the file's place
 * before opening, then look for the fallbacks, for the next change being stored, and for the old
 * content under a name with .damaged- in it. Instances opened in one test write to the same log,
 * where some tests look for messages.
 */
using System.Text.Json;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameLog log = new(null, verbose: false);

    public void Dispose() => folder.Dispose();

    private Preferences Open() => new(folder.Path, log);

    [Fact]
    public void Ints_and_floats_survive_a_restart_and_missing_keys_give_the_fallback()
    {
        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.8f);
        // A stored 0 must not be taken for a missing key, which is why it is read back below with
        // a fallback of 1.
        preferences.SetFloat("EffectVolume", 0f);
        preferences.SetFloat("Tiny", 1e-7f);
        preferences.SetInt("WindowWidth", 1920);
        preferences.SetInt("Lowest", int.MinValue);
        preferences.SetInt("Fullscreen", 1);

        // The first instance is not closed or flushed, so its values must have reached the disk
        // during the Set calls.
        var reopened = Open();

        Assert.Equal(0.8f, reopened.GetFloat("MusicVolume", 1f));
        Assert.Equal(0f, reopened.GetFloat("EffectVolume", 1f));
        Assert.Equal(1e-7f, reopened.GetFloat("Tiny", 1f));
        Assert.Equal(1920, reopened.GetInt("WindowWidth", 0));
        Assert.Equal(int.MinValue, reopened.GetInt("Lowest", 0));
        Assert.Equal(1, reopened.GetInt("Fullscreen", 0));
        Assert.True(reopened.HasKey("Fullscreen"));
        Assert.False(reopened.HasKey("WindowHeight"));
        Assert.Equal(720, reopened.GetInt("WindowHeight", 720));
        Assert.Equal(0.5f, reopened.GetFloat("Missing", 0.5f));
    }

    [Fact]
    public void The_file_is_a_JSON_object_of_numbers_beside_the_save()
    {
        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.8f);
        preferences.SetInt("WindowWidth", 1280);

        using var document = JsonDocument.Parse(File.ReadAllText(folder.File(Preferences.FileName)));

        // Widened to a double, 0.8f would be written as 0.800000011920929. The raw text shows that
        // the short form of the float is used.
        Assert.Equal("0.8", document.RootElement.GetProperty("MusicVolume").GetRawText());
        Assert.Equal("1280", document.RootElement.GetProperty("WindowWidth").GetRawText());
    }

    [Fact]
    public void A_fraction_asked_for_as_an_int_gives_the_fallback_and_an_int_reads_as_a_float()
    {
        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.5f);
        preferences.SetInt("WindowWidth", 1280);

        // 0.5 is neither rounded nor cut to 0. A fallback of -1 tells this apart from a stored 0.
        Assert.Equal(-1, preferences.GetInt("MusicVolume", -1));
        Assert.Equal(1280f, preferences.GetFloat("WindowWidth", 0f));
    }

    /// <summary>
    /// The rows go from bytes that are no JSON to valid JSON with unusable content. 1e300 is a
    /// correct number but far above the largest float, about 3.4e38. The surrogate rows are correct
    /// in syntax and fail when the escape is turned into text. The nested row is six levels deep,
    /// an object around five arrays, and the oversized one is padded with 71,680 letters (70 times
    /// 1,024).
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "cut short", Utf8("{\"MusicVolume\": 0.3,") },
        { "a JSON array", Utf8("[1, 2]") },
        { "values that are not numbers", Utf8("{\"MusicVolume\": \"loud\", \"WindowWidth\": {\"a\": 1}, \"Huge\": 1e300}") },
        { "a name of invalid UTF-8", [.. Utf8("{\"Window"), 0xFF, .. Utf8("Width\": 800}")] },
        { "a name holding a lone surrogate", Utf8("{\"\\ud800\": 1}") },
        { "a value holding a lone surrogate", Utf8("{\"MusicVolume\": \"\\udc00\"}") },
        { "nested deeper than four", Utf8("{\"a\": [[[[[1]]]]]}") },
        { "over the size limit", Utf8($"{{\"MusicVolume\": 0.3, \"pad\": \"{new string('a', 70 << 10)}\"}}") },
        { "binary garbage", [0x89, 0x50, 0x4E, 0x47, 0, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_the_fallbacks_and_is_kept_aside_before_the_next_change(string name, byte[] file)
    {
        File.WriteAllBytes(folder.File(Preferences.FileName), file);

        var preferences = Open();

        // No row holds a usable WindowWidth, not even the one with a bad byte inside that name, so
        // the fallback is expected throughout.
        Assert.Equal(640, preferences.GetInt("WindowWidth", 640));
        Assert.Equal(1f, preferences.GetFloat("Huge", 1f));
        preferences.SetInt("WindowWidth", 800);
        Assert.Equal(800, Open().GetInt("WindowWidth", 0));
        // Looked up after the second Open, so a single copy also shows that the rewritten file was
        // not taken for damage.
        Assert.True(file.SequenceEqual(File.ReadAllBytes(Assert.Single(folder.Files(Preferences.FileName + ".damaged-")))), name);
        Assert.True(log.Contains("damaged file is kept"), name);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    public void Something_else_in_the_file_s_place_is_kept_aside_and_the_preferences_are_written_again(string what)
    {
        var path = folder.File(Preferences.FileName);
        if (what == "a folder") Directory.CreateDirectory(path);
        else File.CreateSymbolicLink(path, path + ".nowhere");

        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.25f);

        Assert.Equal(0.25f, Open().GetFloat("MusicVolume", 1f));
        // GetFileSystemEntries lists folders and links as well as files, and both can be the thing
        // kept here.
        var kept = new FileInfo(Assert.Single(Directory.GetFileSystemEntries(folder.Path, Preferences.FileName + ".damaged-*")));
        // A link has a LinkTarget and a real folder has none, so this shows that the folder or the
        // link itself was moved aside.
        Assert.Equal(what == "a folder", Directory.Exists(kept.FullName) && kept.LinkTarget is null);
    }

    [Fact]
    public void Numbers_read_before_the_damage_are_kept()
    {
        // Two complete numbers come before the broken literal, and they must count although the
        // file as a whole is invalid.
        File.WriteAllText(folder.File(Preferences.FileName), "{\"MusicVolume\": 0.3, \"WindowWidth\": 800, \"x\": tru");

        var preferences = Open();

        Assert.Equal(0.3f, preferences.GetFloat("MusicVolume", 1f));
        Assert.Equal(800, preferences.GetInt("WindowWidth", 0));
    }

    [Fact]
    public void A_whole_file_is_not_kept_aside()
    {
        Open().SetFloat("MusicVolume", 0.5f);
        // This Open reads what the first one wrote; if it took that for damage, a copy would
        // appear in the folder.
        Open().SetInt("WindowWidth", 900);

        Assert.Empty(folder.Files(Preferences.FileName + ".damaged-"));
    }

    [Fact]
    public void A_number_json_cannot_hold_is_refused_and_the_stored_one_kept()
    {
        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.4f);
        // JSON has no number for NaN or infinity, so these two calls must leave the stored 0.4 as
        // it is, both in the file and for a later start.
        preferences.SetFloat("MusicVolume", float.NaN);
        preferences.SetFloat("MusicVolume", float.PositiveInfinity);
        Assert.Equal(0.4f, Open().GetFloat("MusicVolume", 1f));
    }

    [Fact]
    public void A_failed_write_keeps_the_value_for_this_run()
    {
        var preferences = Open();
        // Putting a file in the folder's place makes the write fail even if the code tries to
        // create a missing folder first.
        Directory.Delete(folder.Path, recursive: true);
        File.WriteAllText(folder.Path, "not a folder");

        preferences.SetFloat("MusicVolume", 0.25f);

        // Asked of the same instance, since the value exists only in its memory after the failed
        // write.
        Assert.Equal(0.25f, preferences.GetFloat("MusicVolume", 1f));
        Assert.True(log.Contains("could not write"));
    }

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);
}
