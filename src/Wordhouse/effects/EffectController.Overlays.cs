using Wordhouse.Audio;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// The two black overlays: <see cref="EffectController.RoomBlackOut"/> over the room view and
/// <see cref="EffectController.BlackOut"/> over everything. Arguments named color are alphas on a 0 to 255 scale.
/// </summary>
public partial class EffectController
{
    /// <summary>After the wait: the room's overlay shows at alpha <paramref name="color"/> of 255.</summary>
    public IEnumerable<Wait> RoomBlackOut_Call(float color, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        RoomBlackOut.Active = true;
        RoomBlackOut.Color = Black(color / 255f);
    }

    /// <summary>After the wait: the room's overlay hides, clear.</summary>
    public IEnumerable<Wait> RoomBlackOut_Close(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        RoomBlackOut.Active = false;
        RoomBlackOut.Color = Black(0);
    }

    /// <summary>
    /// The room's overlay, which the caller has shown, fades from black to clear in 101 steps, then hides and is black
    /// again for the next time it shows.
    /// </summary>
    public IEnumerable<Wait> RoomBlackOut_Fade(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        float a = 1;
        yield return Wait.Frame;
        do
        {
            RoomBlackOut.Color = Black(a);
            a -= 0.01f;
            yield return Wait.Frame;
        } while (a > 0);
        RoomBlackOut.Active = false;
        RoomBlackOut.Color = Black(1);
    }

    /// <summary>After the wait: the black overlay shows at alpha <paramref name="color"/> of 255 and lets taps through.</summary>
    public IEnumerable<Wait> BlackOut_Call(float color, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        BlackOut.Active = true;
        BlackOut.TakesTaps = false;
        BlackOut.Color = Black(color / 255f);
    }

    /// <summary>After the wait: the black overlay's alpha is set and it lets taps through; shown or hidden as it was.</summary>
    public IEnumerable<Wait> BlackOut_Reset(float color, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        BlackOut.TakesTaps = false;
        BlackOut.Color = Black(color / 255f);
    }

    /// <summary>After the wait: the black overlay hides, clear.</summary>
    public IEnumerable<Wait> BlackOut_Close(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        BlackOut.Active = false;
        BlackOut.TakesTaps = false;
        BlackOut.Color = Black(0);
    }

    /// <summary>
    /// The last screen of an ending: the music starts fading at once; after the wait everything fades to black from the
    /// overlay's alpha (250 steps from clear) and the overlay takes every tap.
    /// </summary>
    public IEnumerable<Wait> BlackOut_End(float waitTime)
    {
        StartSequence(Peer<BGM>()!.BGMfade_Out(0));
        yield return Wait.Seconds(waitTime);
        BlackOut.Active = true;
        BlackOut.TakesTaps = true;
        float c = BlackOut.Color.A;
        float i = c;
        while (i < 1)
        {
            yield return Wait.Seconds(0.004);
            c += 0.004f;
            BlackOut.Color = Black(c);
            i += 0.004f;
        }
    }

    private static Color Black(float alpha) => new(0, 0, 0, alpha);
}
