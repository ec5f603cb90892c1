using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>The screen effects of the game scene: the full-screen overlays above the rooms and the interface.</summary>
public partial class EffectController : Component
{
    /// <summary>The black overlay over everything.</summary>
    public Image BlackOut = null!;

    /// <summary>After <paramref name="waitTime"/> seconds: the black overlay shows at alpha <paramref name="color"/> of 255 and lets taps through.</summary>
    public IEnumerable<Wait> BlackOut_Call(float color, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        BlackOut.Active = true;
        BlackOut.TakesTaps = false;
        BlackOut.Color = new Color(0, 0, 0, color / 255f);
    }
}
