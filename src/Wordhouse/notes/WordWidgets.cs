using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Notes;

/// <summary>Makes the word widgets of the game scene: a host's word with the player's note beneath it.</summary>
public static class WordWidgets
{
    /// <summary>A widget centred at <paramref name="position"/>; a tap on it opens the notebook on its word.</summary>
    public static Words Create(Scene scene, Node parent, string name, Vector2 position, float wordSize)
    {
        float width = wordSize * 5f;
        var root = parent.Add(new Node(name, width, wordSize * 2.4f) { LocalPosition = new Vector3(position, 0), TakesTaps = true, Active = false });
        var words = scene.Add(new Words
        {
            Root = root,
            WordText = root.Add(new Label("WordText", "", wordSize, width, wordSize * 1.4f)
            {
                Face = GameFonts.Host,
                Color = InterfaceColors.Ink,
                Wrap = false,
                AutoShrink = true,
                LocalPosition = new Vector3(0, wordSize * 0.45f, 0),
            }),
            RubiText = root.Add(new Label("RubiText", "", wordSize * 0.55f, width * 1.2f, wordSize * 0.8f)
            {
                Color = InterfaceColors.InkSoft,
                Wrap = false,
                AutoShrink = true,
                LocalPosition = new Vector3(0, -wordSize * 0.75f, 0),
            }),
        });
        root.OnTap = words.wordCheck;
        return words;
    }
}
