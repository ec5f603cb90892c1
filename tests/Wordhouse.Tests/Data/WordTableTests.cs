/*
 * Checks the word table, the notebook order kept in word_Priority, and the meanings in DB.Gloss,
 * all keyed by word id. WordsBySlot is the expected order read from slot to word, while the table
 * runs from word to slot, so the tests compare the two in opposite directions. The database is
 * built once and shared, so a test added here must not change it.
 */
using System.Text.RegularExpressions;
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>The host's words: their strings, their notebook slots and their gloss.</summary>
public class WordTableTests
{
    private static readonly DB Db = Built();

    private static DB Built()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>The word in each notebook slot, slot 0 first.</summary>
    private static readonly int[] WordsBySlot = [0, 1, 53, 2, 3, 4, 5, 6, 7, 8, 9, 10, 52, 72, 73, 57, 56, 58, 11, 12, 13, 16, 113, 70, 14, 15, 17, 18, 71, 66, 35, 25, 27, 28, 42, 21, 40, 20, 24, 122, 123, 43, 61, 49, 50, 62, 59, 36, 34, 69, 29, 30, 31, 22, 23, 67, 47, 37, 60, 127, 63, 41, 51, 65, 54, 44, 45, 118, 119, 124, 125, 126, 115, 38, 107, 108, 109, 114, 85, 86, 87, 88, 89, 90, 91, 92, 48, 96, 95, 99, 97, 98, 100, 101, 102, 105, 106, 39, 104, 103, 76, 75, 55, 77, 79, 80, 81, 82, 83, 84, 46, 116, 93, 94, 110, 120];

    /// <summary>
    /// Words whose priority is 999, in ascending order. With the 116 slots they make up the 128
    /// words.
    /// </summary>
    private static readonly int[] Unlisted = [19, 26, 32, 33, 64, 68, 74, 78, 111, 112, 117, 121];

    /// <summary>
    /// All seven are also in Unlisted, so none of them takes a notebook slot.
    /// </summary>
    private static readonly int[] SharingOneString = [26, 32, 33, 64, 74, 78, 112];

    /// <summary>
    /// Turns the position in the array into the slot number: index 2 holds 53, so word 53 must have
    /// priority 2.
    /// </summary>
    public static TheoryData<int, int> Slots()
    {
        var data = new TheoryData<int, int>();
        for (var slot = 0; slot < WordsBySlot.Length; slot++)
            data.Add(slot, WordsBySlot[slot]);
        return data;
    }

    [Fact]
    public void Both_tables_hold_the_128_words_and_the_none_row()
    {
        // Compared without sorting, so the 999 row has to come last in both tables.
        int[] keys = [.. Enumerable.Range(0, 128), 999];
        Assert.Equal(keys, Db.word.Keys);
        Assert.Equal(keys, Db.word_Priority.Keys);
        Assert.Equal("", Db.word[999]);
        Assert.Equal(999, Db.word_Priority[999]);
    }

    [Theory]
    [MemberData(nameof(Slots))]
    public void The_notebook_lists_each_slot_with_its_word(int slot, int wordId)
    {
        Assert.Equal(slot, Db.word_Priority[wordId]);
    }

    [Fact]
    public void Every_slot_is_taken_once_and_the_twelve_others_are_never_listed()
    {
        var listed = Enumerable.Range(0, 128).Where(id => Db.word_Priority[id] != 999).ToArray();
        // The sorted priorities must equal 0 to 115, which rules out gaps and shared slots in one
        // comparison.
        Assert.Equal(Enumerable.Range(0, 116), listed.Select(id => Db.word_Priority[id]).Order());
        Assert.Equal(Unlisted, Enumerable.Range(0, 128).Except(listed));
    }

    /// <summary>
    /// Changing one of these rows in the table alone would leave the literals elsewhere out of
    /// step.
    /// </summary>
    [Theory]
    [InlineData(0, "xlis")]
    [InlineData(1, "gteqj")]
    [InlineData(53, "ymje")]
    [InlineData(58, "pewx")]
    public void The_strings_other_parts_of_the_game_use_as_literals_are_the_table_rows(int id, string text)
    {
        Assert.Equal(text, Db.word[id]);
    }

    [Fact]
    public void Seven_ids_share_one_string_and_every_other_string_is_its_own()
    {
        var shared = Db.word[SharingOneString[0]];
        Assert.All(SharingOneString, id => Assert.Equal(shared, Db.word[id]));
        // Takes out the seven sharing ids, leaving 121 words that must differ from the shared
        // string and from one another.
        var others = Enumerable.Range(0, 128).Except(SharingOneString).Select(id => Db.word[id]).ToArray();
        Assert.DoesNotContain(shared, others);
        Assert.Equal(others.Length, others.Distinct().Count());
    }

    [Fact]
    public void Every_string_is_two_to_nine_lower_case_letters_with_a_little_punctuation()
    {
        // The lookahead demands at least one letter, so punctuation alone fails. The length of two
        // to nine counts spaces and marks as well.
        var shape = new Regex("^(?=.*[a-z])[a-z ,.!]{2,9}$");
        Assert.All(Enumerable.Range(0, 128), id => Assert.Matches(shape, Db.word[id]));
        var punctuated = Enumerable.Range(0, 128).Count(id => Db.word[id].Any(c => c is ' ' or ',' or '.' or '!'));
        Assert.InRange(punctuated, 1, 10);
    }

    [Fact]
    public void The_lock_combination_spells_the_heading_of_the_lock()
    {
        int[] dials = [6, 19, 4, 16, 9];
        // Each dial counts letters from a as 0: 6, 19, 4, 16, 9 give g, t, e, q, j. The cast is
        // needed because adding to a char yields an int, which would be joined as digits. Changing
        // word 1 means changing the dials.
        Assert.Equal(Db.word[1], string.Concat(dials.Select(value => (char)('a' + value))));
    }

    [Fact]
    public void Every_word_has_a_meaning_and_nothing_else_has_one()
    {
        // Row 999 has no entry here, unlike in the two word tables.
        Assert.Equal(Enumerable.Range(0, 128), DB.Gloss.Keys.Order());
        Assert.All(DB.Gloss.Values, meaning => Assert.False(string.IsNullOrWhiteSpace(meaning)));
    }

    [Fact]
    public void Ids_sharing_a_string_share_a_meaning()
    {
        // A reader can't tell these ids apart by their text, so their meanings must agree; Single
        // fails as soon as two differ.
        Assert.Single(SharingOneString.Select(id => DB.Gloss[id]).Distinct());
    }
}
