using System.Numerics;
using Wordhouse.Notes;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// The transitions: the card wipe that hides a change of room, the talk views' frame, the washroom's wipe, the eyelids
/// of the waking scene, the zoom of the morning talk view and the typing of a text. Every step loop waits less than a
/// frame between steps, so it advances one step a frame and its length is its step count.
/// </summary>
public partial class EffectController
{
    private const float StepSeconds = 0.01f;

    /// <summary>The card wipe: after the wait the card slides in, stays until 1.5 s after it began, and slides away.</summary>
    public IEnumerable<Wait> ChengeScene(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        ChengeScenePanel.Active = true;
        StartSequence(ChengeSceneIn());
        StartSequence(ChengeSceneOut());
    }

    /// <summary>The wipe's filling half: fills 0, 0.04, ... 0.96, one a frame, with the card's sound.</summary>
    public IEnumerable<Wait> ChengeSceneIn()
    {
        ChengeScenePanel.FillAmount = 0;
        SE.CallCardSound();
        float f = 0;
        do
        {
            ChengeScenePanel.FillAmount = f;
            yield return Wait.Seconds(StepSeconds);
            f += 0.04f;
        } while (f < 1);
    }

    /// <summary>The wipe's emptying half, 1.5 s after it is started: fills 1, 0.96, ... 0.04, then the card hides.</summary>
    public IEnumerable<Wait> ChengeSceneOut()
    {
        yield return Wait.Seconds(1.5);
        ChengeScenePanel.FillAmount = 1;
        SE.CallCardSound();
        float f = 1;
        while (true)
        {
            ChengeScenePanel.FillAmount = f;
            yield return Wait.Seconds(StepSeconds);
            f -= 0.04f;
            if (!(f > 0)) break;
        }
        ChengeScenePanel.Active = false;
    }

    /// <summary>Entering the morning talk view: the talk frame draws in.</summary>
    public IEnumerable<Wait> ChengeScene_MorningTalk(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        StartSequence(Flame_In(0, 1));
    }

    /// <summary>
    /// Entering the living-room talk view: the card wipe (none while the notebook replays a memory, when the card is
    /// only shown at its last fill), and the talk frame 2 s later.
    /// </summary>
    public IEnumerable<Wait> ChengeScene_LivingTalk(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        ChengeScenePanel.Active = true;
        if (!menuController.wordScene_Flag)
        {
            StartSequence(ChengeSceneIn());
            StartSequence(ChengeSceneOut());
        }
        StartSequence(Flame_In(2, 1));
    }

    /// <summary>The card wipe with the washroom's sound in its middle.</summary>
    public IEnumerable<Wait> BussRoomEffect(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        ChengeScenePanel.Active = true;
        StartSequence(ChengeSceneIn());
        yield return Wait.Seconds(1);
        SE.CallBathroomSound();
        yield return Wait.Seconds(1);
        StartSequence(ChengeSceneOut());
        yield return Wait.Seconds(3.5);
        ChengeScenePanel.Active = false;
    }

    /// <summary>The eyelids hidden, shut.</summary>
    public void EyeReset()
    {
        foreach (var lid in EyePanel)
        {
            lid.Active = false;
            lid.FillAmount = 1;
        }
    }

    /// <summary>After the wait the eyes are shut, until <see cref="Eye_Out"/> opens them.</summary>
    public IEnumerable<Wait> Eye_In(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        EyeReset();
        foreach (var lid in EyePanel)
        {
            lid.Active = true;
            lid.FillAmount = 1;
        }
    }

    /// <summary>
    /// The eyes open: a slit (20 steps to fill 0.9), a second's pause, then the opening of <paramref name="fill"/>
    /// (1: 101 steps, open after about 90), another second, and the lids hide.
    /// </summary>
    public IEnumerable<Wait> Eye_Out(float waitTime, float fill)
    {
        EyeReset();
        yield return Wait.Seconds(waitTime);
        foreach (var lid in EyePanel) lid.Active = true;
        float c = 0;
        do
        {
            yield return Wait.Seconds(StepSeconds);
            OpenEyes(0.005f);
            c += 0.01f;
        } while (c < 0.2f);
        yield return Wait.Seconds(1);
        c = 0;
        while (c < fill)
        {
            yield return Wait.Seconds(StepSeconds);
            OpenEyes(0.01f);
            c += 0.01f;
        }
        yield return Wait.Seconds(1);
        foreach (var lid in EyePanel) lid.Active = false;
    }

    private void OpenEyes(float step)
    {
        foreach (var lid in EyePanel) lid.FillAmount -= step;
    }

    /// <summary>Removes the talk frame at once.</summary>
    public void FlameReset()
    {
        foreach (var side in FlamePanel)
        {
            side.Active = false;
            side.FillAmount = 0;
        }
    }

    /// <summary>
    /// The talk frame, removed at once and after the wait drawn in: 0.04 more a step while the count of steps, 0.01
    /// each, is below <paramref name="fill"/> (1: 101 steps, fully drawn after 25).
    /// </summary>
    public IEnumerable<Wait> Flame_In(float waitTime, float fill)
    {
        FlameReset();
        yield return Wait.Seconds(waitTime);
        foreach (var side in FlamePanel) side.Active = true;
        float c = 0;
        while (c < fill)
        {
            yield return Wait.Seconds(StepSeconds);
            foreach (var side in FlamePanel) side.FillAmount += 0.04f;
            c += 0.01f;
        }
    }

    /// <summary>The morning talk view's picture mirrored and enlarged 1.6 times: the last room of an ending.</summary>
    public IEnumerable<Wait> RoomZoom(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        RoomZoom_24.LocalScale = new Vector2(-1.6f, 1.6f);
    }

    /// <summary>The morning talk view's picture back at scale 1.</summary>
    public IEnumerable<Wait> RoomZoom_Reset(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        RoomZoom_24.LocalScale = Vector2.One;
    }

    /// <summary>
    /// Types <paramref name="text"/> into the label within 0.4 s, appending to whatever the label holds at each step;
    /// a character written as two units (an emoji) appears whole.
    /// </summary>
    public IEnumerable<Wait> Novel(string text, Label Text) => Words.Novel(text, Text);
}
