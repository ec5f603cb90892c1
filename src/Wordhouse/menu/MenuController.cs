using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// The menu of the game scene: the word notebook with its recall view and colour choice, messages, pop-ups and
/// the tutorial. The word widgets call the three notebook operations below; the notebook gives them their
/// behaviour when it is built.
/// </summary>
public partial class MenuController : Component
{
    /// <summary>The notebook's recall view is open: replayed rooms and lines leave the game's state alone.</summary>
    public bool wordScene_Flag;

    /// <summary>The title of the recall view.</summary>
    public Label RemenberTitleText = null!;

    /// <summary>Opens the notebook with one word's entry highlighted.</summary>
    public void WordCheck(int Number) { }

    /// <summary>Opens the colour choice for one word.</summary>
    public void ChengeColor_Screen_Opne(int Number) { }

    /// <summary>Opens the recall view of one word (or picks it in word choice mode).</summary>
    public void WordScene_Opne(int Number) { }

    /// <summary>Loads a scene by name; "Awake" is the title.</summary>
    public void LoadScene(string name) => Engine.Scenes.Load(name);
}
