using System.Numerics;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Character;

/// <summary>
/// Presents the host: shows or hides the figure, sets the face from a pattern name (eye and mouth animations, a
/// face picture and the tear, small tear and blush overlays), swaps the body, moves the figure between its three
/// places, seats it in the living room, and shows the visitor and the ending arms.
/// </summary>
public partial class CaractorController : Component
{
    public RoomController roomController = null!;

    public Node CharactorCanvas = null!;
    public Node Charactor = null!;
    public AnimationPlayer Mouth = null!;
    public AnimationPlayer Eye = null!;
    public Image Face = null!;
    public ArtRef[] FaceSprite = [];
    public Node Little_Tear = null!;
    public Node Tear = null!;
    public Node Room2_Charactor = null!;
    public AnimationPlayer Room2_Charactor_Face = null!;
    public Node shy = null!;
    public Node Body_Normal = null!;
    public Node Body_LivingTalk = null!;
    public Node Body_MorningTalk = null!;
    public Node Body_Living_me = null!;
    public Node Body_Living_you = null!;
    public Node Caractor = null!;
    public Node Position_Normal = null!;
    public Node Position_LivingTalk = null!;
    public Node Position_MorningTalk = null!;
    public Node VisitCaractor = null!;
    public Node EndarmKorin = null!;
    public Node[] EndarmNadim = [];
    public bool CaractorActiveFlag = true;
    public bool enough;

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
    }

    public void Charactor_Opne() => Charactor.Active = true;
    public void Charactor_Close() => Charactor.Active = false;
    public void VisitCaractor_Opne() => VisitCaractor.Active = true;
    public void VisitCaractor_Close() => VisitCaractor.Active = false;

    /// <summary>Sets the face from a pattern name; names the table does not know only reset the face.</summary>
    public void Call_FacePattern(string name, float waitTime)
    {
        Engine.Log.Write(": " + name);
        shy.Active = false;
        Little_Tear.Active = false;
        Tear.Active = false;
        ShowFace(0);
        if (FacePatterns.Table.TryGetValue(name, out var pattern))
        {
            if (pattern.Body is { } body) BodyChenge(body);
            if (pattern.Sequence != FaceSequence.None) StartSequence(FaceSequenceAfter(pattern.Sequence, waitTime));
            if (pattern.Shy) shy.Active = true;
            if (pattern.LittleTear) Little_Tear.Active = true;
            if (pattern.Tear) Tear.Active = true;
        }
        if (enough) StartSequence(CallFacepattern_enough(waitTime));
    }

    public IEnumerable<Wait> CallFacePattern_RipSink(float waitTime) => FaceSequenceAfter(FaceSequence.RipSink, waitTime);
    public IEnumerable<Wait> CallFacepattern_rough(float waitTime) => FaceSequenceAfter(FaceSequence.rough, waitTime);
    public IEnumerable<Wait> CallFacepattern_idel(float waitTime) => FaceSequenceAfter(FaceSequence.idel, waitTime);
    public IEnumerable<Wait> CallFacepattern_close_eye(float waitTime) => FaceSequenceAfter(FaceSequence.close_eye, waitTime);
    public IEnumerable<Wait> CallFacepattern_anger(float waitTime) => FaceSequenceAfter(FaceSequence.anger, waitTime);
    public IEnumerable<Wait> CallFacepattern_bitter_rough(float waitTime) => FaceSequenceAfter(FaceSequence.bitter_rough, waitTime);
    public IEnumerable<Wait> CallFacepattern_enough(float waitTime) => FaceSequenceAfter(FaceSequence.enough, waitTime);

    /// <summary>Waits, then plays the sequence's mouth and eye states and shows its face picture.</summary>
    private IEnumerable<Wait> FaceSequenceAfter(FaceSequence sequence, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var (mouth, eye, face) = sequence switch
        {
            FaceSequence.RipSink => ("RipSink", null, -1),
            FaceSequence.rough => ("idel", "rough", -1),
            FaceSequence.idel => ("idel", "idel", -1),
            FaceSequence.close_eye => ("idel", "Close", -1),
            FaceSequence.anger => ("anger", "anger", 2),
            FaceSequence.bitter_rough => ("idel", "rough", 1),
            FaceSequence.enough => (null, null, 3),
            _ => ((string?)null, (string?)null, -1),
        };
        if (mouth is not null) Mouth.Play(mouth);
        if (eye is not null) Eye.Play(eye);
        if (face >= 0) ShowFace(face);
    }

    private void ShowFace(int index) => HostAnimations.Show(Face, FaceSprite[index].File, FaceSprite[index].Group!);

    /// <summary>Shows one body picture; a name it does not know leaves all five hidden.</summary>
    public void BodyChenge(string name)
    {
        Body_LivingTalk.Active = false;
        Body_Normal.Active = false;
        Body_Living_me.Active = false;
        Body_Living_you.Active = false;
        Body_MorningTalk.Active = false;
        var body = name switch
        {
            "Normal" => Body_Normal,
            "Living" => Body_LivingTalk,
            "Morning" => Body_MorningTalk,
            "Living_me" => Body_Living_me,
            "Living_you" => Body_Living_you,
            _ => null,
        };
        if (body is not null) body.Active = true;
    }

    /// <summary>After the wait, places the figure at a named spot; every spot but "Normal" also shows it.</summary>
    public IEnumerable<Wait> PositionChenge(string name, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var place = name switch
        {
            "Normal" => (Position_Normal, new Vector3(170, 100, 0), new Vector2(-1, 1), "Normal", false),
            "Living" => (Position_LivingTalk, new Vector3(2.6f, -11, 0), new Vector2(-1, 1), "Living", true),
            "Living_me" => (Position_LivingTalk, new Vector3(2.6f, -11, 0), new Vector2(-1, 1), "Living_me", true),
            "Living_you" => (Position_LivingTalk, new Vector3(2.6f, -11, 0), new Vector2(-1, 1), "Living_you", true),
            "Morning" => (Position_MorningTalk, new Vector3(2.6f, -3.5f, 0), new Vector2(1, 1), "Morning", true),
            _ => ((Node, Vector3, Vector2, string, bool)?)null,
        };
        if (place is not { } p) yield break;
        Caractor.SetParent(p.Item1);
        Caractor.LocalPosition = p.Item2;
        Caractor.LocalScale = p.Item3;
        BodyChenge(p.Item4);
        if (p.Item5) Charactor_Opne();
    }

    public void Room2Charactor_idle()
    {
        Room2_Charactor.Active = true;
        Room2_Charactor_Face.Play("Room2_Charactor_idel");
    }

    public void Room2Charactor_Sleep() => Room2_Charactor_Face.Play("Room2_Charactor_Sleep");

    public IEnumerable<Wait> Room2_Charactor_set(float WaitTime)
    {
        yield return Wait.Seconds(WaitTime);
        Room2_Charactor.Active = true;
        Charactor.Active = false;
        Room2Charactor_idle();
    }

    public IEnumerable<Wait> Room2_Charactor_close(float WaitTime)
    {
        yield return Wait.Seconds(WaitTime);
        Room2_Charactor.Active = false;
        Charactor.Active = true;
    }

    public void EndEffectReset()
    {
        Body_Normal.Active = true;
        EndarmKorin.Active = false;
        Tear.Active = false;
        foreach (var piece in EndarmNadim) piece.Active = false;
    }

    /// <summary>A tap on the host's body: nothing happens.</summary>
    public void BodyTouch() { }

    /// <summary>A tap on the host's head: the host speaks, except in the two talk views and at the front door.</summary>
    public void headTouch()
    {
        if (roomController.nowRoom is Views.LivingTalk or Views.MorningTalk or Views.FrontDoor) return;
        roomController.Talk_calll(82);
    }

    /// <summary>The host's hand reaches out in an ending.</summary>
    public IEnumerable<Wait> EndarmNadim_call(float waitTime)
    {
        roomController.IventEnding_EndarmNadimFlag = true;
        yield return Wait.Seconds(waitTime);
        roomController.SE.CallHundSound();
        foreach (var piece in EndarmNadim) piece.Active = true;
        Body_MorningTalk.Active = false;
    }

    /// <summary>The player's own hand rises in an ending.</summary>
    public IEnumerable<Wait> EndarmKorin_call(float waitTime)
    {
        roomController.IventEnding_EndarmKorinFlag = true;
        yield return Wait.Seconds(waitTime);
        roomController.SE.CallHundSound();
        EndarmKorin.Active = true;
    }

    public IEnumerable<Wait> EndarmNadim_opne(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        foreach (var piece in EndarmNadim) piece.Active = true;
        Body_MorningTalk.Active = false;
    }

    public IEnumerable<Wait> EndarmKorin_opne(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        EndarmKorin.Active = true;
    }
}
