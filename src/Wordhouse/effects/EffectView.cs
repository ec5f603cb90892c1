using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// Builds the effects' overlays of the game scene: the talk frame and the room's black over the room view, beneath the
/// host; the eyelids over the host, beneath the talk box and the narration, which read over shut eyes; the card wipe over
/// the interface; the black overlay over everything.
/// </summary>
public static class EffectView
{
    private const string CardFile = "art/card-wipe.svg";
    private const string LidFile = "art/eyelid.svg";
    private const string FrameTopFile = "art/talk-frame-top.svg";
    private const string FrameBottomFile = "art/talk-frame-bottom.svg";

    private const float HalfWidth = Engine.CanvasWidth / 2f;
    private const float HalfHeight = Engine.CanvasHeight / 2f;

    // The wipe writes fills from 0.04 to 0.96 and rests at 0.04 when it hides; the card is wide enough that its torn edge
    // (at most 28 units) is off the canvas at fill 0.05 and its paper covers the canvas from fill 0.95.
    private const float CardWidth = 740;
    private const float CardLeft = HalfWidth - 0.95f * CardWidth;
    private const float CardHiddenFill = 0.05f;

    /// <summary>The overlays over the room view and beneath the host: call it between the rooms and the host.</summary>
    public static void BuildOverRooms(Scene scene, EffectController effects)
    {
        var layer = scene.AddNode(new Node("RoomEffects") { Anchor = Anchors.Stretch });
        effects.FlamePanel =
        [
            layer.Add(FramePart("FlameTop", FrameTopFile, HalfHeight / 2, fromTop: true)),
            layer.Add(FramePart("FlameBottom", FrameBottomFile, -HalfHeight / 2, fromTop: false)),
        ];
        // A darkened room is out of reach: its things cannot be made out, and the host and the talk box lie above.
        effects.RoomBlackOut = layer.Add(new Image("RoomBlackOut") { Anchor = Anchors.Stretch, Color = Color.Black, TakesTaps = true, Active = false });
    }

    /// <summary>
    /// The eyelids; the night, the new day's banner and the effects' guard; the card wipe, the black overlay and the ending
    /// screen above it; the restaurant's memo; and the morning talk view's picture, which the ending zooms.
    /// </summary>
    public static void Build(Scene scene, EffectController effects)
    {
        var art = scene.Engine.Art;
        var hostLayer = scene.Get<Node>("CharactorLayer");
        effects.EyePanel =
        [
            hostLayer.Add(Lid("EyeUpper", art, "upper-rim", fromTop: true)),
            hostLayer.Add(Lid("EyeLower", art, "lower-rim", fromTop: false)),
        ];
        DayNightView.Build(scene, effects);
        effects.ChengeScenePanel = scene.AddNode(new Sweep("ChengeScenePanel", CardWidth, Engine.CanvasHeight)
        {
            Art = new ArtRef(CardFile),
            Edge = new ArtRef(CardFile, "edge"),
            EdgeDepth = art.Bounds(CardFile, "edge").Size.X,
            HiddenFill = CardHiddenFill,
            LocalPosition = new Vector3(CardLeft + CardWidth / 2, 0, 0),
            FillAmount = 0.04f,
            Active = false,
        });
        effects.BlackOut = scene.AddNode(new Image("BlackOut") { Anchor = Anchors.Stretch, Color = Color.Clear, Active = false });
        EndingView.BuildEndScreen(scene, effects);
        EndingView.BuildRestaurant(scene, effects);
        effects.RoomZoom_24 = scene.Get<Node>("RoomScene/Room24/Background");
    }

    /// <summary>
    /// A lid reaches past the canvas by its rim's depth, so that it leaves the canvas whole as its fill reaches 0, and
    /// meets the other lid in the middle at fill 1, the rims' corners overlapping.
    /// </summary>
    private static Sweep Lid(string name, ArtLibrary art, string rim, bool fromTop)
    {
        float depth = art.Bounds(LidFile, rim).Size.Y;
        float height = HalfHeight + depth;
        float y = HalfHeight + depth - height / 2;
        return new Sweep(name, Engine.CanvasWidth, height)
        {
            Art = new ArtRef(LidFile),
            Edge = new ArtRef(LidFile, rim),
            EdgeDepth = depth,
            FillDirection = FillDirection.Vertical,
            FillFromEnd = fromTop,
            LocalPosition = new Vector3(0, fromTop ? y : -y, 0),
            Active = false,
        };
    }

    private static Image FramePart(string name, string file, float y, bool fromTop) => new(name, Engine.CanvasWidth, HalfHeight)
    {
        Art = new ArtRef(file),
        FillDirection = FillDirection.Vertical,
        FillFromEnd = fromTop,
        FillAmount = 0,
        LocalPosition = new Vector3(0, y, 0),
        Active = false,
    };
}
