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
        preferences.SetFloat("EffectVolume", 0f);
        preferences.SetFloat("Tiny", 1e-7f);
        preferences.SetInt("WindowWidth", 1920);
        preferences.SetInt("Lowest", int.MinValue);
        preferences.SetInt("Fullscreen", 1);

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

        Assert.Equal("0.8", document.RootElement.GetProperty("MusicVolume").GetRawText());
        Assert.Equal("1280", document.RootElement.GetProperty("WindowWidth").GetRawText());
    }

    [Fact]
    public void A_fraction_asked_for_as_an_int_gives_the_fallback_and_an_int_reads_as_a_float()
    {
        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.5f);
        preferences.SetInt("WindowWidth", 1280);

        Assert.Equal(-1, preferences.GetInt("MusicVolume", -1));
        Assert.Equal(1280f, preferences.GetFloat("WindowWidth", 0f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"MusicVolume\": 0.3,")]
    [InlineData("[1, 2]")]
    [InlineData("{\"MusicVolume\": \"loud\", \"WindowWidth\": {\"a\": 1}, \"Huge\": 1e300}")]
    public void An_unreadable_file_or_value_leaves_the_fallbacks_and_is_replaced_by_the_next_change(string text)
    {
        File.WriteAllText(folder.File(Preferences.FileName), text);

        var preferences = Open();

        Assert.Equal(1f, preferences.GetFloat("MusicVolume", 1f));
        Assert.Equal(640, preferences.GetInt("WindowWidth", 640));
        Assert.Equal(1f, preferences.GetFloat("Huge", 1f));
        preferences.SetInt("WindowWidth", 800);
        Assert.Equal(800, Open().GetInt("WindowWidth", 0));
    }

    [Fact]
    public void A_number_json_cannot_hold_is_refused_and_the_stored_one_kept()
    {
        var preferences = Open();
        preferences.SetFloat("MusicVolume", 0.4f);
        preferences.SetFloat("MusicVolume", float.NaN);
        preferences.SetFloat("MusicVolume", float.PositiveInfinity);
        Assert.Equal(0.4f, Open().GetFloat("MusicVolume", 1f));
    }

    [Fact]
    public void A_failed_write_keeps_the_value_for_this_run()
    {
        var preferences = Open();
        Directory.Delete(folder.Path, recursive: true);
        File.WriteAllText(folder.Path, "not a folder");

        preferences.SetFloat("MusicVolume", 0.25f);

        Assert.Equal(0.25f, preferences.GetFloat("MusicVolume", 1f));
        Assert.True(log.Contains("could not write"));
    }
}
