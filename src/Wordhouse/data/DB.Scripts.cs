using System.Globalization;

namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>Splits talk event script <paramref name="Number"/> into <see cref="TalkIvent_box"/>.</summary>
    public void TalkIvent_SpritCall(int Number) => Split("talk event", Number, TalkIvent_Data[Number]);

    /// <summary>Splits system talk script <paramref name="Number"/> into <see cref="TalkIvent_box"/>.</summary>
    public void SystemTalkIvent_SpritCall(int Number) => Split("system talk", Number, SystemTalk[Number]);

    // One array serves both kinds of script: a new split replaces it before its entries are read, so a
    // malformed script leaves no trace of the previous one.
    private void Split(string kind, int number, string script)
    {
        var pieces = script.Split(',');
        TalkIvent_box = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out TalkIvent_box[i]))
                throw new FormatException($"The {kind} script {number} has \"{pieces[i]}\" at entry {i}, which is not a decimal integer.");
        }
    }
}
