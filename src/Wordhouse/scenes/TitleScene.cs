using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.State;
using Wordhouse.Title;

namespace Wordhouse.Scenes;

/// <summary>The title scene "Awake": the title, its menu and the way into the house.</summary>
public static class TitleScene
{
    public const string Name = SceneNames.Title;

    public static void Build(Scene scene)
    {
        var db = scene.Add(new DB());
        scene.Add(new UserData());
        var title = scene.Add(new AwakeController());
        TitleView.Build(scene, title, db);
        scene.Add(new NoticeBanner(notice => Captions.ForNotice(db, scene.Engine.Save, notice)));
    }
}
