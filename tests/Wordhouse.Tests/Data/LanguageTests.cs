/*
 * Checks that the language tables stay interchangeable: each language must offer the same keys as
 * English, with real text behind them, and must not give away words of the host's own language.
 * Built creates a database that starts out in English, and Langugage_call then swaps its tables
 * for those of another index. KeysOf reduces the tables to sorted keys and answer counts, so two
 * languages can be compared without looking at their wording.
 */
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

public class LanguageTests
{
    private static DB Built()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>The keys of every language table, as the English build has them.</summary>
    private static (int[] Texts, int[] Choices, int[] Kinds, string[] Captions) KeysOf(DB db) =>
        (db.SystemMassage.Keys.Order().ToArray(),
         db.Choice_Text_0.Keys.Concat(db.Choice_Text_1.Keys).Concat(db.Choice_Text_2.Keys).Order().ToArray(),
         db.Choice_Kind.OrderBy(k => k.Key).Select(k => k.Value).ToArray(),
         db.Caption.Keys.Order(StringComparer.Ordinal).ToArray());

    public static TheoryData<int> Languages()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < DB.LanguageCount; i++) data.Add(i);
        return data;
    }

    [Fact]
    public void English_has_the_218_texts_in_their_ranges_and_the_quoted_prompts()
    {
        var db = Built();
        // The six ranges add up to 15 + 6 + 114 + 10 + 65 + 8 = 218 texts. A text added anywhere
        // must be entered here and in SystemMassageRanges, whose ends are inclusive, so 50 to 55
        // stands for six keys.
        int[] expected = [.. Enumerable.Range(0, 15), .. Enumerable.Range(50, 6), .. Enumerable.Range(100, 114), .. Enumerable.Range(500, 10), .. Enumerable.Range(600, 65), .. Enumerable.Range(700, 8)];
        Assert.Equal(expected, db.SystemMassage.Keys.Order());
        Assert.Equal(expected, DB.SystemMassageRanges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)));
        Assert.Equal("What impression does this word leave?", db.SystemMassage[0]);
        Assert.Equal("Can't use that now.", db.SystemMassage[13]);
        Assert.Equal("Do you want to delete all data? All saved translation notes will also be deleted.", db.SystemMassage[14]);
        // Number of answers for each choice, in key order: choice 6 has a single answer, choice 9
        // has three and the others have two.
        Assert.Equal([2, 2, 2, 2, 2, 2, 1, 2, 2, 3, 2, 2, 2], KeysOf(db).Kinds);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_same_keys_as_english_and_no_empty_text(int language)
    {
        var db = Built();
        var english = KeysOf(db);
        db.Langugage_call(language);
        var keys = KeysOf(db);
        Assert.Equal(english.Texts, keys.Texts);
        Assert.Equal(english.Choices, keys.Choices);
        Assert.Equal(english.Kinds, keys.Kinds);
        Assert.Equal(english.Captions, keys.Captions);
        Assert.All(db.SystemMassage, text => Assert.False(string.IsNullOrWhiteSpace(text.Value), $"text {text.Key} is empty"));
        Assert.All(db.Caption, caption => Assert.False(string.IsNullOrWhiteSpace(caption.Value), $"caption {caption.Key} is empty"));
        // Keys run from 0 without gaps. Each choice has a row in all three answer tables, but only
        // the first Choice_Kind[k] answers must hold text, so for choice 6 only the first is
        // checked.
        for (int k = 0; k < db.Choice_Kind.Count; k++)
        {
            string[] answers = [db.Choice_Text_0[k], db.Choice_Text_1[k], db.Choice_Text_2[k]];
            Assert.All(answers.Take(db.Choice_Kind[k]), answer => Assert.False(string.IsNullOrWhiteSpace(answer), $"choice {k} has an empty answer"));
        }
        // Text 12 must keep exactly two line breaks, and so three lines, in each translation.
        Assert.Equal(2, db.SystemMassage[12].Count(c => c == '\n'));
        Assert.Equal(language, db.CurrentLanguage);
    }

    [Fact]
    public void The_languages_are_each_their_own_and_the_two_portugueses_differ()
    {
        var db = Built();
        var prompts = new List<string>();
        for (int i = 0; i < DB.LanguageCount; i++)
        {
            db.Langugage_call(i);
            prompts.Add(string.Concat(db.SystemMassage.Values));
        }
        Assert.Equal(DB.LanguageCount, prompts.Distinct().Count());
        // Portugal and Brazil share most words; at least a fifth of their texts must still read differently.
        db.Langugage_call(6);
        var portugal = new Dictionary<int, string>(db.SystemMassage);
        db.Langugage_call(7);
        // Integer division makes the limit 218 / 5 = 43, so at least 44 texts must differ.
        Assert.True(portugal.Count(t => t.Value != db.SystemMassage[t.Key]) > portugal.Count / 5);
    }

    /// <summary>
    /// Index 11 is a valid language in the next test, so 12 is the first one past the end.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(-1)]
    [InlineData(999)]
    public void An_index_outside_the_languages_changes_nothing(int index)
    {
        var db = Built();
        // Moves away from the starting language first, so that a fall back to English would be
        // noticed.
        db.Langugage_call(9);
        var before = db.SystemMassage;
        db.Langugage_call(index);
        Assert.Same(before, db.SystemMassage);
        Assert.Equal(9, db.CurrentLanguage);
    }

    [Fact]
    public void A_switch_replaces_the_tables_whole_so_a_text_held_on_screen_keeps_its_words()
    {
        var db = Built();
        string shown = db.SystemMassage[8];
        // Keeps the table itself, not only one text: a switch that refilled the same dictionary
        // would change held as well and fail below.
        var held = db.SystemMassage;
        db.Langugage_call(11);
        Assert.NotSame(held, db.SystemMassage);
        Assert.Equal(shown, held[8]);
        Assert.NotEqual(shown, db.SystemMassage[8]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_shows_a_word_of_the_hosts_language(int language)
    {
        var db = Built();
        // The host's names may be spoken of; every other word must be learnt, never read in translation.
        var words = db.word.Where(w => w.Key != 0 && w.Key != 53 && w.Value.Length >= 3).Select(w => w.Value.Trim(' ', ',', '.', '!')).ToHashSet();
        db.Langugage_call(language);
        var texts = db.SystemMassage.Values.Concat(db.Choice_Text_0.Values).Concat(db.Choice_Text_1.Values).Concat(db.Choice_Text_2.Values);
        // Splitting at spaces and punctuation compares whole tokens, so a host word that merely
        // occurs inside a longer word does not count.
        foreach (var text in texts)
            foreach (var token in text.Split([' ', ',', '.', '!', '?', '…', '"', '\n'], StringSplitOptions.RemoveEmptyEntries))
                Assert.DoesNotContain(token.ToLowerInvariant(), words);
    }
}
