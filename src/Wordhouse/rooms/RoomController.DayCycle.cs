namespace Wordhouse.Rooms;

/// <summary>The turn of the day and the story events.</summary>
public partial class RoomController
{
    /// <summary>Ends the day: counts it, wraps the month after its 35th day, and saves the time and the diary.</summary>
    public void Sleep(bool DreamFlag)
    {
        userData.LifeDay++;
        userData.NowTime = 0;
        userData.NowDay++;
        userData.Time_SAVE();
        if (userData.NowDay >= 35)
        {
            userData.NowDay = 0;
            userData.NowMonth = (userData.NowMonth + 1) % 12;
        }
        userData.Diary_SAVE();
    }

    /// <summary>Entering the study once the hidden door is found plays its scene; the scene comes with the story events.</summary>
    public void HideDoorIvent_Call() { }

    /// <summary>The visitor's knock on the night of day 4; the visit comes with the story events.</summary>
    public void VisitIvent_Call() { }
}
