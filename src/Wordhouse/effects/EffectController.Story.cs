using System.Numerics;
using Wordhouse.Audio;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// The staging of the days and the endings: the night and its dream or morning, the new day's banner, the shooting
/// star, the ending screens and the two closing scenes. The night and the morning call back into the room controller.
/// </summary>
public partial class EffectController
{
    /// <summary>The night after the banner's sixth day leads to the ending, not to another morning.</summary>
    private const int LastLifeDay = 6;

    /// <summary>The last night with a dream; the days are counted already when the night falls.</summary>
    private const int LastDreamingLifeDay = 5;

    /// <summary>The morning of the day titled 6 and everything after it is shown dimmed to this alpha of 255.</summary>
    private const float LastDayDimming = 100;

    private const int MorningTalk = 22;
    private const int ShootingStarTalk = 6;

    /// <summary>
    /// The night falls over the screen; after 3 s a dream begins (the dream's answer brings the morning later), or,
    /// without the dream flag and on the night that ends the last day, the morning comes.
    /// </summary>
    public IEnumerable<Wait> nightEffect(float waitTime, bool DreamFlag)
    {
        yield return Wait.Seconds(waitTime);
        nightPanel.Target.Active = true;
        StartSequence(nightEffectIn(0));
        yield return Wait.Seconds(3);
        int day = userData.LifeDay;
        if (DreamFlag && day <= LastDreamingLifeDay)
        {
            StartSequence(roomController.DreamIvent_Call(day - 1));
            nightPanel.Play("night_End");
            yield return Wait.Seconds(3);
            nightPanel.Target.Active = false;
            yield break;
        }
        // Past the last day the night stays: the story never gets there, the ending having begun on day 6.
        if (DreamFlag && day > LastLifeDay) yield break;
        StartSequence(nightEffectOut(0));
        StartSequence(DayEffect_Opne(0));
    }

    public IEnumerable<Wait> nightEffectIn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        nightPanel.Play("night_Start");
    }

    /// <summary>The night lifts over room 0 in the morning: the morning's talk begins, or on the last morning the ending.</summary>
    public IEnumerable<Wait> nightEffectOut(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        nightPanel.Play("night_End");
        roomController.TalkBox.Active = false;
        roomController.RoomMove(0, true);
        int day = userData.LifeDay;
        if (day == LastDreamingLifeDay) StartSequence(BlackOut_Call(LastDayDimming, 0));
        if (day != LastLifeDay)
        {
            yield return Wait.Seconds(2);
            nightPanel.Target.Active = false;
            StartSequence(roomController.TalkIvent_Call(MorningTalk, 0));
        }
        else
        {
            roomController.EndIvent_Call();
            nightPanel.Target.Active = false;
        }
    }

    /// <summary>
    /// The new day's banner slides in with one mark per day left, today included, and "DAY  n" is typed on it; taps
    /// are held off until it has slid away again.
    /// </summary>
    public IEnumerable<Wait> DayEffect_Opne(float waitTime)
    {
        GuardPanel.Active = true;
        DayEffect_Text.Text = "";
        foreach (var mark in DayEffect_Life) mark.Active = false;
        for (int mark = 1; mark <= LastLifeDay - userData.LifeDay; mark++) DayEffect_Life[mark].Active = true;
        yield return Wait.Seconds(waitTime);
        DayEffect_Panel.SlideIn();
        yield return Wait.Seconds(0.5);
        StartSequence(Novel("DAY  " + (userData.LifeDay + 1), DayEffect_Text));
        StartSequence(DayEffect_Close(3));
        SE.SE_Stop();
        caractorController.CaractorActiveFlag = true;
        caractorController.Charactor_Opne();
    }

    public IEnumerable<Wait> DayEffect_Close(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        DayEffect_Panel.SlideOut();
        yield return Wait.Seconds(0.5);
        DayEffect_Panel.Root.Active = false;
        GuardPanel.Active = false;
    }

    /// <summary>A star falls across the night window in 1.3 s; then xlis, if standing, cries out and makes a wish.</summary>
    public IEnumerable<Wait> ShootingStarIn(float waitTime)
    {
        GuardPanel.Active = true;
        yield return Wait.Seconds(waitTime);
        ShootingStar.Active = true;
        nightPanel.Play("ShootingStar");
        yield return Wait.Seconds(1.3);
        GuardPanel.Active = false;
        ShootingStar.Active = false;
        if (!roomController.Nadim_sit_Flag) StartSequence(roomController.TalkIvent_Call(ShootingStarTalk, 0));
    }

    /// <summary>
    /// After the wait the ending screen shows, "END" and the house's word for it typed together; the same screen for
    /// 0, 1 and 2, whose button leads on by the number. Any other number is only remembered.
    /// </summary>
    public IEnumerable<Wait> End_Call(int number, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        EndFlag = number;
        if (number is < 0 or > 2) yield break;
        EndPanel.Active = true;
        StartSequence(Novel("END", EndPanel_Text));
        StartSequence(Novel("pewx", EndPanel_WordText));
    }

    /// <summary>The ending screen's button: the life ends (0), or one of the two true endings goes on (1, 2).</summary>
    public void EndButton()
    {
        switch (EndFlag)
        {
            case 0:
                roomController.GameEnd();
                break;
            case 1:
                EndPanel.Active = false;
                roomController.EndTrue0Ivent_Call();
                break;
            case 2:
                EndPanel.Active = false;
                roomController.EndTrue1Ivent_Call();
                break;
        }
    }

    /// <summary>
    /// The restaurant of the first true ending: gteqj's finger slides the memo across the table in 2 s, xlis's hand
    /// goes still, the finger lets go over 4 s, the waltz fades and the screen goes black from 5 s on; 15 s later the
    /// life ends.
    /// </summary>
    public IEnumerable<Wait> MoveEndingMemo(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        endingMemo.Active = true;
        endingMemo.LocalPosition = new Vector3(-300, 0, 0);
        endingMemoFingur.LocalPosition = new Vector3(-30, 0, 0);
        Engine.Tweens.Move(endingMemo, new Vector3(-165, 0, 0), 2, Ease.InOutSine);
        yield return Wait.Seconds(2);
        endingRightHund.Speed = 0;
        Engine.Tweens.Move(endingMemoFingur, new Vector3(-60, 0, 0), 4, Ease.InOutSine);
        StartSequence(BlackOut_Reset(0, 0));
        StartSequence(BlackOut_End(5));
        yield return Wait.Seconds(15);
        roomController.GameEnd();
    }

    /// <summary>The close of the second true ending: the music stops, everything fades to black, and the life ends.</summary>
    public IEnumerable<Wait> Ending1_End(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Peer<BGM>()!.StopBGM();
        StartSequence(BlackOut_Reset(0, 0));
        StartSequence(BlackOut_End(0));
        yield return Wait.Seconds(5);
        roomController.GameEnd();
    }
}
