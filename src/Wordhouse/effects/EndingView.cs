using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// Builds the ending screen with its button, and over the restaurant's table of the first true ending (view 98) the
/// memo, the finger that slides it and xlis's right hand keeping time with the waltz.
/// </summary>
public static class EndingView
{
    private const string EndFile = "art/end-panel.svg";
    private const string MemoFile = "art/ending-memo.svg";
    private const int RestaurantView = 98;

    /// <summary>
    /// Where the memo's way across the table is measured from: it slides from the left place (local x -300) to just
    /// short of xlis's plate (-165), along the front of the cloth.
    /// </summary>
    private static readonly Vector3 TableOrigin = new(205, -49, 0);

    /// <summary>The fingertip in the memo file's own coordinates (x right, y down), where the finger touches the memo.</summary>
    private static readonly Vector2 FingertipInFile = new(300, 228);

    /// <summary>xlis's hand lies on the front of the cloth, this far from where its picture sits in its file.</summary>
    private static readonly Vector3 HandOffset = new(22, -4, 0);

    /// <summary>One bar of the waltz: the fingers lift and settle once a bar.</summary>
    private const float BarSeconds = 1.8f;

    private const float MemoFadeSeconds = 0.6f;

    /// <summary>The ending screen, above everything: it shows when the last black has gone.</summary>
    public static void BuildEndScreen(Scene scene, EffectController effects)
    {
        var panel = scene.AddNode(new Image("EndPanel") { Anchor = Anchors.Stretch, Art = new ArtRef(EndFile), TakesTaps = true, Active = false });
        effects.EndPanel_Text = panel.Add(new Label("Text", "", 44, 300, 60)
        {
            Face = GameFonts.Host,
            Color = InterfaceColors.Cream,
            Wrap = false,
            LocalPosition = new Vector3(0, 22, 0),
        });
        effects.EndPanel_WordText = panel.Add(new Label("WordText", "", 17, 300, 28)
        {
            Face = GameFonts.Host,
            Color = InterfaceColors.Cream.WithAlpha(0.7f),
            Wrap = false,
            LocalPosition = new Vector3(0, -22, 0),
        });
        panel.Add(new Image("EndButton", 40, 40)
        {
            Art = new ArtRef("art/controls.svg", "go-right"),
            TakesTaps = true,
            HoverColor = InterfaceColors.Hover,
            OnTap = effects.EndButton,
            LocalPosition = new Vector3(0, -112, 0),
        });
        effects.EndPanel = panel;
    }

    /// <summary>The memo, the finger and the hand, over the restaurant's picture.</summary>
    public static void BuildRestaurant(Scene scene, EffectController effects)
    {
        var art = scene.Engine.Art;
        var table = scene.Get<Node>($"RoomScene/Room{RestaurantView}").Add(new Node("MemoTable") { LocalPosition = TableOrigin });

        var hand = table.Add(Image.OfArtGroup(art, "RightHand", MemoFile, "right-hand"));
        hand.LocalPosition += HandOffset - TableOrigin;
        var rest = hand.LocalPosition;
        effects.endingRightHund = scene.Add(new AnimationPlayer(hand).AddState("waltz", new AnimationClip(BarSeconds, true, (node, t) =>
        {
            // A lift on the bar's first beat, settling over the other two.
            float lift = MathF.Pow(MathF.Max(0, MathF.Sin(MathF.Tau * t / BarSeconds)), 3);
            node.Rotation = -1.4f * lift;
            node.LocalPosition = rest + new Vector3(0, 0.8f * lift, 0);
        })));
        effects.endingRightHund.Play("waltz");

        var memo = table.Add(Image.OfArtGroup(art, "endingMemo", MemoFile, "memo"));
        memo.FadeChildren = true;
        memo.Active = false;
        scene.Add(ShownMotion.FadeIn(memo, MemoFadeSeconds));
        var finger = memo.Add(new Node("endingMemoFingur"));
        var hand0 = finger.Add(Image.OfArtGroup(art, "Hand", MemoFile, "finger"));
        var canvasSize = art.Bounds(MemoFile, null).Size;
        var tip = new Vector2(FingertipInFile.X - canvasSize.X / 2, canvasSize.Y / 2 - FingertipInFile.Y);
        hand0.LocalPosition -= new Vector3(tip, 0);
        effects.endingMemo = memo;
        effects.endingMemoFingur = finger;
    }
}
