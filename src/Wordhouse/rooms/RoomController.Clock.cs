using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>The time of day: what shows at each time, the clock and the shooting star.</summary>
public partial class RoomController
{
    /// <summary>A shooting star shows after this count; 0.2 a fixed step makes 150 steps.</summary>
    private const float ShootingStarDue = 30f;

    /// <summary>The narration that announces bed time once the night is over.</summary>
    private const int BedTimeNarration = 6;

    /// <summary>Shows what belongs to the time of day, or announces bed time.</summary>
    public void TimeChenge()
    {
        switch (userData.NowTime)
        {
            case <= TimesOfDay.LastMorning:
                TimeChenge_obj(TimesOfDay.Morning);
                break;
            case <= TimesOfDay.LastEvening:
                TimeChenge_obj(TimesOfDay.Evening);
                break;
            case <= TimesOfDay.LastNight:
                TimeChenge_obj(TimesOfDay.Night);
                break;
            default:
                StartSequence(SystemTalkIvent_Call(BedTimeNarration, 0));
                SleepIventFlag = true;
                break;
        }
    }

    /// <summary>Shows the set and the windows of a time of day, sets the clock and fires the time's story trigger.</summary>
    public void TimeChenge_obj(string time)
    {
        foreach (var obj in morning_obj) obj.Active = false;
        foreach (var obj in evening_obj) obj.Active = false;
        foreach (var obj in knight_obj) obj.Active = false;
        int index = Array.IndexOf(TimesOfDay.All, time);
        if (index >= 0)
        {
            foreach (var obj in index switch { 0 => morning_obj, 1 => evening_obj, _ => knight_obj }) obj.Active = true;
            ShowWindow(room0_window, room0_window_Sprite[index]);
            ShowWindow(room0_window_town, room0_window_town_Sprite[index]);
            ShowWindow(room8_window, room8_window_Sprite[index]);
            ShowWindow(room9_window, room8_window_Sprite[index]);
        }
        if (time == TimesOfDay.Night)
        {
            Engine.Log.Write("life : " + userData.LifeDay);
            Engine.Log.Write("nowRoom : " + nowRoom);
            Engine.Log.Write("TalkIvent_Flag : " + TalkIvent_Flag);
        }
        FireStoryTrigger(time);
        clock.Rotation = userData.NowTime * -40f - 100f;
    }

    private void ShowWindow(Image window, ArtRef picture) => window.ShowArtGroup(Engine.Art, picture.File, picture.Group!);

    /// <summary>The shooting-star counter: while it runs, a star shows after 150 fixed steps.</summary>
    public override void FixedStep()
    {
        if (!UpdateFlag) return;
        ShootingStarCount += 0.2f;
        if (ShootingStarCount < ShootingStarDue) return;
        UpdateFlag = false;
        ShootingStarCount = 0;
        if (!Nadim_sit_Flag) ShootingStarFlag = true;
        StartSequence(effectController.ShootingStarIn(0));
    }
}
