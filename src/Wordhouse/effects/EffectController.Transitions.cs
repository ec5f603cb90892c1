using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// The room transitions that the rooms start: the talk frame, the talk views' scene changes, the room's own black-out
/// and the shooting star. Their pictures and timings arrive with the transitions; until then they change nothing.
/// </summary>
public partial class EffectController
{
    /// <summary>Removes the talk frame at once.</summary>
    public void FlameReset() { }

    public IEnumerable<Wait> Flame_In(float waitTime, float speed)
    {
        yield return Wait.Seconds(waitTime);
    }

    public IEnumerable<Wait> ChengeScene_LivingTalk(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public IEnumerable<Wait> ChengeScene_MorningTalk(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public IEnumerable<Wait> RoomBlackOut_Call(float color, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public IEnumerable<Wait> ShootingStarIn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }
}
