using Wordhouse.Data;

namespace Wordhouse.Rooms;

/// <summary>The story events that a room move sets off.</summary>
public partial class RoomController
{
    /// <summary>
    /// A story event: at a time of day, on a day of the life, on arrival in a room, until it has run (its flag); and
    /// only while no event runs and the notebook is not replaying a memory.
    /// </summary>
    private readonly record struct StoryTrigger(string Time, int LifeDay, int Room, Func<RoomController, bool> HasRun, Action<RoomController> Start);

    private static readonly StoryTrigger[] StoryTriggers =
    [
        new(TimesOfDay.Morning, 3, Views.Study, r => r.IventSearch_Flag,                    r => r.mInigameController.SearchIvent_Call()),
        new(TimesOfDay.Evening, 2, Views.Hall,  r => r.IventRelationship_Flag,              r => r.StartSequence(r.SystemTalkIvent_Call(11, 0))),
        new(TimesOfDay.Night,   4, Views.Hall,  r => r.IventVisit_EndFlag || r.IventVisit_Flag, r => r.StartVisit()),
    ];

    private void FireStoryTrigger(string time)
    {
        if (TalkIvent_Flag != DB.None || menuController.wordScene_Flag) return;
        foreach (var trigger in StoryTriggers)
        {
            if (trigger.Time == time && trigger.LifeDay == userData.LifeDay && trigger.Room == nowRoom && !trigger.HasRun(this))
                trigger.Start(this);
        }
    }

    private void StartVisit()
    {
        Engine.Log.Write("call");
        VisitIvent_Call();
    }
}
