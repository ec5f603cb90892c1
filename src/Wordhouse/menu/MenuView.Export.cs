using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>The notebook page's export button.</summary>
public static partial class MenuView
{
    /// <summary>A small quiet button that copies the notebook out; its caption follows the interface language.</summary>
    private static Image ExportButton(Scene scene, MenuController menu, Vector3 position)
    {
        var captions = new List<(Label Label, string Key)>();
        var button = Button("Notebook_Export", "menu.export", menu.Notebook_Export, position, 96, strong: false, captions);
        var db = scene.FindObjectOfType<DB>()!;
        db.LanguageChanged += () =>
        {
            foreach (var (label, key) in captions) label.Text = db.Caption[key];
        };
        return button;
    }
}
