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

    public static AnimationPlayer Mouth(Image mouth) => new AnimationPlayer(mouth)
        .AddState("idel", Still(Host, "mouth-idel"))
        .AddState("RipSink", Talking(["mouth-talk-1", "mouth-talk-0", "mouth-talk-2", "mouth-talk-0"], 0.1f, "mouth-idel"))
        .AddState("anger", Talking(["mouth-anger", "mouth-anger-talk"], 0.12f, "mouth-anger"));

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
    private static AnimationClip Talking(string[] frames, float frameSeconds, string rest) =>
        new(TalkSeconds, false, (node, t) =>
            Show(node, Host, t >= TalkSeconds ? rest : frames[(int)(t / frameSeconds) % frames.Length]));

    private static AnimationClip Alternating(string file, string first, string second, float seconds) =>
        new(2 * seconds, true, (node, t) => Show(node, file, t < seconds ? first : second));
}
