namespace Wordhouse.Rooms;

/// <summary>The start of a game and the turn of the day.</summary>
public partial class RoomController
{
    /// <summary>Starts a new game: a fresh first day with nothing found yet.</summary>
    public void GameStart()
    {
        userData.FirstGameFlag = 1;
        userData.LifeDay = 0;
        userData.NowDay = 0;
        userData.TutorialFinifhFlag = 0;
        userData.NadimSitFlag = 0;
        userData.HideDoor_OpneFlag = 0;
        userData.LastRoom = 0;
        userData.NowTime = 0;
        userData.HideDoor_OpneFlag_SAVE();
        userData.Time_SAVE();
    }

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
}
