using System.Numerics;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Character;

/// <summary>
/// Builds the host's figure from its art (host.svg, host-seated.svg, visitor.svg, arms.svg): the layers, the eye
/// and mouth animations, the three places, and the presentation component that drives them.
/// </summary>
public static class HostFigure
{
    private const string Host = "art/host.svg";
    private const string Seated = "art/host-seated.svg";
    private const string Visitor = "art/visitor.svg";
    private const string Arms = "art/arms.svg";

    /// <summary>Where the three places sit on the canvas, so that the fixed local positions land the figure well.</summary>
    private static readonly Vector3 NormalAnchor = new(152.6f, -180, 0);

    /// <summary>
    /// Walking about, the host is a portrait in the lower right corner beside the talk box, in the calm band that
    /// every room keeps clear: the face reads while the host names things, and no thing of a room is covered.
    /// </summary>
    private static readonly Vector2 NormalScale = new(0.62f, 0.62f);
    private static readonly Vector3 LivingAnchor = new(-2.6f, -4, 0);
    private static readonly Vector3 MorningAnchor = new(-2.6f, -11.5f, 0);

    /// <summary>The host in the house: the seated host belongs to the living room and shows only there; a tap on the face is a touch.</summary>
    public static CaractorController BuildInHouse(Scene scene, Node layer, RoomController room)
    {
        var host = Build(scene, layer);
        room.CharactorCanvas = host.CharactorCanvas;
        host.Room2_Charactor.SetParent(room.RoomList[2]);
        room.RoomObj29_Nadim = host.Room2_Charactor;
        host.Room2_Charactor.TakesTaps = true;
        host.Room2_Charactor.OnTap = room.Room2CaractorTap;
        host.Face.TakesTaps = true;
        host.Face.OnTap = host.headTouch;
        return host;
    }

    public static CaractorController Build(Scene scene, Node layer)
    {
        var art = scene.Engine.Art;
        var canvas = layer.Add(new Node("CharactorCanvas") { Anchor = Anchors.Stretch });
        var seated = canvas.Add(Part(art, Seated, "idle", "Room2_Charactor"));
        seated.Active = false;
        var normal = canvas.Add(new Node("Position_Normal") { LocalPosition = NormalAnchor, LocalScale = NormalScale });
        var living = canvas.Add(new Node("Position_LivingTalk") { LocalPosition = LivingAnchor });
        var morning = canvas.Add(new Node("Position_MorningTalk") { LocalPosition = MorningAnchor });
        var figure = normal.Add(new Node("Caractor", 200, 330));
        var charactor = figure.Add(new Node("Charactor", 200, 330));

        var bodies = new[] { "body-0", "body-1", "body-2", "body-3", "body-4" }.Select(g => charactor.Add(Part(art, Host, g, g))).ToArray();
        foreach (var body in bodies.Skip(1)) body.Active = false;
        var reach = charactor.Add(Part(art, Host, "body-reach", "body-reach"));
        reach.Active = false;
        var face = charactor.Add(Part(art, Host, "face-0", "Face"));
        var eye = charactor.Add(Part(art, Host, "eye-idel-open", "Eye"));
        var mouth = charactor.Add(Part(art, Host, "mouth-idel", "Mouth"));
        var blush = charactor.Add(Part(art, Host, "blush", "shy"));
        var littleTear = charactor.Add(Part(art, Host, "little-tear", "Little_Tear"));
        var tear = charactor.Add(Part(art, Host, "tear", "Tear"));
        foreach (var overlay in new[] { blush, littleTear, tear }) overlay.Active = false;
        var hostArm = charactor.Add(Part(art, Arms, "host-arm", "EndarmNadim"));
        var otherArm = charactor.Add(Part(art, Arms, "other-arm", "EndarmKorin"));
        hostArm.Active = otherArm.Active = false;

        var visitor = canvas.Add(new Node("VisitCaractor", 220, 360) { LocalPosition = new Vector3(-150, -20, 0), Active = false });
        visitor.Add(Part(art, Visitor, "body", "Body"));
        visitor.Add(Part(art, Visitor, "face", "Face"));

        return scene.Add(new CaractorController
        {
            CharactorCanvas = canvas,
            Charactor = charactor,
            Caractor = figure,
            Position_Normal = normal,
            Position_LivingTalk = living,
            Position_MorningTalk = morning,
            Eye = scene.Add(HostAnimations.Eyes(eye)),
            Mouth = scene.Add(HostAnimations.Mouth(mouth)),
            Face = face,
            FaceSprite = [new(Host, "face-0"), new(Host, "face-1"), new(Host, "face-2"), new(Host, "face-3")],
            shy = blush,
            Little_Tear = littleTear,
            Tear = tear,
            Body_Normal = bodies[0],
            Body_LivingTalk = bodies[1],
            Body_MorningTalk = bodies[2],
            Body_Living_me = bodies[3],
            Body_Living_you = bodies[4],
            Room2_Charactor = seated,
            Room2_Charactor_Face = scene.Add(HostAnimations.Seated(seated)),
            VisitCaractor = visitor,
            EndarmKorin = otherArm,
            EndarmNadim = [reach, hostArm],
        });
    }

    /// <summary>One cut group of a character file, placed where it sits in its file.</summary>
    private static Image Part(ArtLibrary art, string file, string group, string name) => Image.OfArtGroup(art, name, file, group);
}
