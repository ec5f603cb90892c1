/*
 * Exercises the two splitters on hand-written scripts instead of the game's own, covering good
 * input, malformed pieces and missing rows. Both read a different table but write the same
 * TalkIvent_box, so most tests run one after the other on a single instance.
 */
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>How a script string is cut into the integer array that the talk and narration players step through.</summary>
public class SplitterTests
{
    /// <summary>
    /// Skips Create and fills only the two script tables, putting the same text under key 1 in
    /// both. Any other key is therefore missing.
    /// </summary>
    private static DB WithScripts(string script)
    {
        var db = new DB();
        db.TalkIvent_Data = new Dictionary<int, string> { [1] = script };
        db.SystemTalk = new Dictionary<int, string> { [1] = script };
        return db;
    }

    /// <summary>
    /// Includes a repeat, a negative number and the largest int, 2147483647, one below the value
    /// that must fail.
    /// </summary>
    public static TheoryData<string, int[]> WellFormed() => new()
    {
        { "999", [999] },
        { "10,6,999", [10, 6, 999] },
        { "32,32,999", [32, 32, 999] },
        { "-1,0,999", [-1, 0, 999] },
        { "2147483647,999", [int.MaxValue, 999] },
    };

    [Theory]
    [MemberData(nameof(WellFormed))]
    public void Both_splitters_give_one_entry_per_piece_with_the_end_marker(string script, int[] box)
    {
        var db = WithScripts(script);
        db.TalkIvent_SpritCall(1);
        Assert.Equal(box, db.TalkIvent_box);
        db.SystemTalkIvent_SpritCall(1);
        Assert.Equal(box, db.TalkIvent_box);
    }

    /// <summary>
    /// A player may still hold the earlier array, so a split must not write into it.
    /// </summary>
    [Fact]
    public void Each_split_makes_a_new_array_so_one_already_handed_out_keeps_its_script()
    {
        var db = WithScripts("10,6,999");
        db.TalkIvent_SpritCall(1);
        var first = db.TalkIvent_box;
        db.SystemTalkIvent_SpritCall(1);
        Assert.NotSame(first, db.TalkIvent_box);
        Assert.Equal([10, 6, 999], first);
    }

    /// <summary>
    /// Stricter than plain int.Parse, which would accept the space in " 2" and report 2147483648 as
    /// an overflow; Assert.Throws wants exactly FormatException.
    /// </summary>
    [Theory]
    [InlineData("1,,999", 3)]
    [InlineData(",999", 2)]
    [InlineData("999,", 2)]
    [InlineData("1, 2,999", 3)]
    [InlineData("1;2,999", 2)]
    [InlineData("x,999", 2)]
    [InlineData("2147483648,999", 2)]
    public void A_piece_that_is_not_a_decimal_integer_is_an_error_and_the_old_script_is_gone(string script, int pieces)
    {
        var db = WithScripts(script);
        db.TalkIvent_box = [5, 999];
        Assert.Throws<FormatException>(() => db.TalkIvent_SpritCall(1));
        // The box already has its new size when parsing fails: "1,,999" leaves three entries,
        // counting the empty piece, where the old script had two.
        Assert.Equal(pieces, db.TalkIvent_box.Length);
        Assert.Throws<FormatException>(() => db.SystemTalkIvent_SpritCall(1));
    }

    [Fact]
    public void A_script_number_without_a_row_is_an_error()
    {
        var db = WithScripts("999");
        Assert.Throws<KeyNotFoundException>(() => db.TalkIvent_SpritCall(2));
        Assert.Throws<KeyNotFoundException>(() => db.SystemTalkIvent_SpritCall(2));
    }
}
