using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Settings;

/// <summary>
/// The size of the texts a player reads at length: the talk box's words, the narration and the notebook's words
/// and notes. Each step scales their font sizes; their boxes keep their size, and a text that no longer fits
/// shrinks back into its box as before.
/// </summary>
public sealed class ReadingText : Component
{
    public const string TextSizeKey = "TextSize";

    /// <summary>The steps the settings page offers, smallest first.</summary>
    public static readonly float[] Steps = [1f, 1.2f, 1.4f];

    private readonly List<(Action<float> SetSize, float BaseSize)> texts = [];

    public int Step { get; private set; }

    /// <summary>The step kept in the preferences, or the first.</summary>
    public static int StoredStep(Preferences prefs) => prefs.GetChoice(TextSizeKey, Steps.Length, 0);

    public override void Start()
    {
        if (Peer<RoomController>() is { } room)
        {
            foreach (var word in room.words) Add(word.WordText);
            Add(room.Talk_symbols);
        }
        if (Peer<MenuController>() is { } menu)
        {
            Add(menu.SystemMassage_Text);
            foreach (var row in menu.WordLists)
            {
                Add(row.WordText);
                texts.Add((size => row.input.FontSize = size, row.input.FontSize));
            }
        }
        Apply(StoredStep(Engine.Prefs));
    }

    /// <summary>Shows the texts at <paramref name="step"/> (0 to the last of <see cref="Steps"/>).</summary>
    public void Apply(int step)
    {
        Step = Math.Clamp(step, 0, Steps.Length - 1);
        foreach (var (setSize, baseSize) in texts) setSize(baseSize * Steps[Step]);
    }

    private void Add(Label label) => texts.Add((size => label.FontSize = size, label.FontSize));
}
