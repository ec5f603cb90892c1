using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>The transitions that the talk and narration events start.</summary>
public partial class EffectController
{
    /// <summary>The card wipe: in, a hold while the room changes beneath it, out.</summary>
    public IEnumerable<Wait> ChengeScene(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The card wipe with the washroom's sound in its middle.</summary>
    public IEnumerable<Wait> BussRoomEffect(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The eyelids shut.</summary>
    public IEnumerable<Wait> Eye_In(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The eyelids open in two phases.</summary>
    public IEnumerable<Wait> Eye_Out(float waitTime, float fill)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The room's black overlay fades from black to clear.</summary>
    public IEnumerable<Wait> RoomBlackOut_Fade(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The room's black overlay hides.</summary>
    public IEnumerable<Wait> RoomBlackOut_Close(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The music fades out and everything fades to black.</summary>
    public IEnumerable<Wait> BlackOut_End(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>The black overlay over everything hides.</summary>
    public IEnumerable<Wait> BlackOut_Close(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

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
}
