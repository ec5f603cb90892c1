using Wordhouse.Platform;

namespace Wordhouse.Character;

/// <summary>The clips behind the host's eye, mouth and seated states: swaps of cut-group pictures over time.</summary>
public static class HostAnimations
{
    private const string Host = "art/host.svg";
    private const string SeatedFile = "art/host-seated.svg";

    /// <summary>Seconds the mouth moves for a line before it rests.</summary>
    public const float TalkSeconds = 1.2f;

    public static AnimationPlayer Eyes(Image eye) => new AnimationPlayer(eye)
        .AddState("idel", Blinking(Host, "eye-idel-open", ["eye-idel-half", "eye-idel-closed", "eye-idel-half"], 4.2f))
        .AddState("rough", Still(Host, "eye-rough"))
        .AddState("Close", Still(Host, "eye-close"))
        .AddState("anger", Still(Host, "eye-anger"));

    private static readonly string[] TalkFrames = ["mouth-talk-1", "mouth-talk-0", "mouth-talk-2", "mouth-talk-0"];

    public static AnimationPlayer Mouth(Image mouth)
    {
        // A line's face often rests the mouth the frame after the line set it talking: the resting mouth finishes the
        // talk first, so that the lips move while the words appear whatever the face.
        var talk = new TalkLeft();
        return new AnimationPlayer(mouth)
            .AddState("idel", Resting(talk, TalkFrames, 0.1f, "mouth-idel"))
            .AddState("RipSink", Talking(talk, TalkFrames, 0.1f, "mouth-idel"))
            .AddState("anger", Talking(talk, ["mouth-anger", "mouth-anger-talk"], 0.12f, "mouth-anger"));
    }

    /// <summary>Seconds of talking that a line still has to go, shared by the mouth's states.</summary>
    private sealed class TalkLeft
    {
        public float Seconds;
        public float EntryLeft;
        public float LastTime = float.MaxValue;
    }

    public static AnimationPlayer Seated(Image figure) => new AnimationPlayer(figure)
        .AddState("Room2_Charactor_idel", Blinking(SeatedFile, "idle", ["idle-blink"], 4.5f))
        .AddState("Room2_Charactor_Sleep", Alternating(SeatedFile, "sleep", "sleep-breath", 1.6f));

    private static AnimationClip Still(string file, string group) =>
        new(1f, true, (node, _) => Show(node, file, group));

    /// <summary>Puts a frame on an image, placed where it sits in its file (nothing to do when it already shows).</summary>
    public static void Show(Node node, string file, string group)
    {
        var image = (Image)node;
        if (image.Art == new ArtRef(file, group)) return;
        if (image.Scene?.Engine.Art is { } library) image.ShowArtGroup(library, file, group);
        else image.Art = new ArtRef(file, group);
    }

    /// <summary>Open for most of the period, then a quick blink through <paramref name="blink"/> (0.05 s a frame, the middle one longer).</summary>
    private static AnimationClip Blinking(string file, string open, string[] blink, float period)
    {
        float blinkStart = period - 0.18f;
        return new(period, true, (node, t) =>
        {
            string group = open;
            if (t >= blinkStart)
            {
                int frame = Math.Min(blink.Length - 1, (int)((t - blinkStart) / (0.18f / blink.Length)));
                group = blink[frame];
            }
            Show(node, file, group);
        });
    }

    /// <summary>Cycles <paramref name="frames"/> while the words appear, then rests on <paramref name="rest"/>.</summary>
    private static AnimationClip Talking(TalkLeft talk, string[] frames, float frameSeconds, string rest) =>
        new(TalkSeconds, false, (node, t) =>
        {
            talk.Seconds = Math.Max(0, TalkSeconds - t);
            talk.LastTime = float.MaxValue;
            Show(node, Host, t >= TalkSeconds ? rest : frames[(int)(t / frameSeconds) % frames.Length]);
        });

    /// <summary>Rests on <paramref name="rest"/>, once the talk the mouth was in when the state began has run out.</summary>
    private static AnimationClip Resting(TalkLeft talk, string[] frames, float frameSeconds, string rest) =>
        new(1f, true, (node, t) =>
        {
            // The clip loops, so a time below the last one is a new start of the state (or a new loop, where the talk is long over).
            if (t < talk.LastTime) talk.EntryLeft = talk.Seconds;
            talk.LastTime = t;
            float left = talk.EntryLeft - t;
            talk.Seconds = Math.Max(0, left);
            Show(node, Host, left > 0 ? frames[(int)(t / frameSeconds) % frames.Length] : rest);
        });

    private static AnimationClip Alternating(string file, string first, string second, float seconds) =>
        new(2 * seconds, true, (node, t) => Show(node, file, t < seconds ? first : second));
}
