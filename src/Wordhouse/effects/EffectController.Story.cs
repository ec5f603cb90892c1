using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>The staging of the days and the endings, which arrive with the day cycle and the endings.</summary>
public partial class EffectController
{
    /// <summary>Ending screen <paramref name="ending"/>; arrives with the endings.</summary>
    public IEnumerable<Wait> End_Call(int ending, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The close of the first true ending; arrives with the endings.</summary>
    public IEnumerable<Wait> Ending1_End(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The new day's banner; arrives with the day cycle.</summary>
    public IEnumerable<Wait> DayEffect_Opne(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>A shooting star across the night sky; arrives with the day cycle.</summary>
    public IEnumerable<Wait> ShootingStarIn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public IEnumerable<Wait> nightEffect(float waitTime, bool DreamFlag)
    {
        yield return Wait.Seconds(waitTime);
    }

    public IEnumerable<Wait> MoveEndingMemo(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public void EndButton() { }
}
