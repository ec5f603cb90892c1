using System.Numerics;
using Wordhouse.Notes;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// Keeps the words of the talk box centred in it however many a line has, with the punctuation just after the
/// last word, measured on the whole word so that it does not move while the word is typed.
/// </summary>
public sealed class TalkBoxLayout : Component
{
    public Words[] words = [];
    public Label symbols = null!;
    public float Spacing = 150;
    public float Y;

    private readonly Label measure = new("Measure", "", 20) { Face = GameFonts.Host, Wrap = false };

    public override void LateUpdate()
    {
        // Runs every frame: counted without a list.
        int count = words.Count(w => w.Root.Active);
        if (count == 0) return;
        Words last = null!;
        int place = 0;
        foreach (var shown in words)
        {
            if (!shown.Root.Active) continue;
            shown.Root.LocalPosition = new Vector3((place++ - (count - 1) / 2f) * Spacing, Y, 0);
            last = shown;
        }
        measure.FontSize = last.WordText.FontSize;
        measure.Text = last.DB.word[last.wordNumber];
        float half = Math.Min(measure.Measure(Engine).Width, last.WordText.Size.X) / 2;
        var word = last.Root.LocalPosition + last.WordText.LocalPosition;
        symbols.LocalPosition = new Vector3(word.X + half + 2 + symbols.Size.X / 2, word.Y, 0);
    }
}
