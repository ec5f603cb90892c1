using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// Keeps the word choice panel true to the pick: the picked word's colour tag under it (also after a recolouring while
/// the notebook is open), dots where no word is picked yet, and the answer button dimmed until there is one.
/// </summary>
public sealed class PickedWord : Component
{
    public MenuController menuController = null!;
    public Label Blank = null!;
    public Image ColorBar = null!;
    public Image Send = null!;

    public override void Create()
    {
        menuController = Peer<MenuController>()!;
    }

    public override void LateUpdate()
    {
        int word = menuController.WordChoiced_Word;
        bool picked = word != DB.None;
        Blank.Active = !picked;
        ColorBar.Color = picked ? menuController.DB.colorParet[menuController.userData.Word_Color[word]] : InterfaceColors.PaperShade;
        Send.Color = InterfaceColors.Ink.WithAlpha(picked ? 1f : 0.55f);
    }
}
