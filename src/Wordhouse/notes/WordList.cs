using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Notes;

/// <summary>
/// One entry of the word notebook: the word, the field where the player writes its note, and a frame and colour
/// button whose pictures show the word's colour tag. The notebook fills the entries and saves their notes.
/// </summary>
public class WordList : Component
{
    public DB DB = null!;
    public UserData userData = null!;
    public MenuController menuController = null!;

    public Image Flame = null!;
    public ArtRef[] FlameColors = [];
    public Label WordText = null!;

    /// <summary>The note field: it shows what the player typed, and the note is read back from it.</summary>
    public TextInput RubiText = null!;
    public TextInput input = null!;
    public Image WordChengeButton = null!;
    public Node newText = null!;
    public int Number;

    /// <summary>The entry's scene object.</summary>
    public Node Root = null!;

    public override void Create()
    {
        DB = Peer<DB>()!;
        userData = Peer<UserData>()!;
        menuController = Peer<MenuController>()!;
    }

    public void WordSet(int WordNumber)
    {
        WordText.Text = DB.word[WordNumber];
        input.Text = userData.Word_Rubi[WordNumber];
        RubiText.Text = userData.Word_Rubi[WordNumber];
        var picture = FlameColors[userData.Word_Color[WordNumber]];
        Flame.Art = picture;
        WordChengeButton.Art = picture;
    }

    /// <summary>The colour button: opens the colour choice for this word.</summary>
    public void ChengeColor_Opne() => menuController.ChengeColor_Screen_Opne(Number);

    /// <summary>A tap on the word: opens its recall view.</summary>
    public void WordScreen_Opne() => menuController.WordScene_Opne(Number);

    public void WordReset()
    {
        Root.Active = false;
        WordText.Text = "";
    }

    /// <summary>Keeps what the player typed as the word's note, in memory; the notebook saves the word group next.</summary>
    public void WordRubi_SAVE() => userData.Word_Rubi[Number] = RubiText.Text;
}
