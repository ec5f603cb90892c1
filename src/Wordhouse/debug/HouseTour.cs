using Wordhouse.Character;
using Wordhouse.Rooms;

namespace Wordhouse.Debug;

/// <summary>
/// A walk through every picture of the house for looking at them (--tour): each view, the rooms with windows at their
/// three times of day, the host with each face, the seated host, the visitor, the arms, the talk box and the items.
/// The game scene is started in room 0 first; each stop sets the scene up and names the picture to keep.
/// </summary>
public static class HouseTour
{
    public readonly record struct Stop(string Name, Action<RoomController> Show);

    /// <summary>The first time unit of each time of day.</summary>
    private static readonly (string Name, int Time)[] Times =
        [(TimesOfDay.Morning, 0), (TimesOfDay.Evening, TimesOfDay.LastMorning + 1), (TimesOfDay.Night, TimesOfDay.LastEvening + 1)];

    public static IEnumerable<Stop> Stops()
    {
        foreach (int view in HouseViews.Numbers)
        {
            if (view is 0 or 8 or 9)
            {
                foreach (var (name, time) in Times) yield return new($"view-{view}-{name}", room => Visit(room, view, time));
            }
            else yield return new($"view-{view}", room => Visit(room, view, 0));
        }
        yield return new("view-4-shelf-open", room =>
        {
            Visit(room, 4, 0);
            room.mInigameController.Room4_shelf_Set(true);
        });
        foreach (var face in FacePatterns.Table.Keys.Order(StringComparer.Ordinal))
        {
            yield return new($"face-{face}", room =>
            {
                Visit(room, 24, 0);
                room.caractorController.Call_FacePattern(face, 0);
            });
        }
        yield return new("seated-idle", room => Seated(room, sleeping: false));
        yield return new("seated-sleep", room => Seated(room, sleeping: true));
        yield return new("visitor", room =>
        {
            Visit(room, 1, 13);
            room.caractorController.VisitCaractor_Opne();
        });
        yield return new("arms", room =>
        {
            Visit(room, 24, 0);
            room.StartSequence(room.caractorController.EndarmKorin_call(0));
            room.StartSequence(room.caractorController.EndarmNadim_call(0));
        });
        yield return new("inspect-calendar", room =>
        {
            Visit(room, 0, 0);
            room.RoomObjectChoice(9);
        });
        foreach (int line in new[] { 79, 107, 225, 2, 3, 4, 150 })
        {
            yield return new($"line-{line}", room =>
            {
                Visit(room, line == 150 ? 33 : 2, 0);
                room.Talk_calll(line);
            });
        }
    }

    private static void Visit(RoomController room, int view, int time)
    {
        room.CloseTalk();
        room.caractorController.EndEffectReset();
        room.caractorController.VisitCaractor_Close();
        room.caractorController.Call_FacePattern("idel", 0);
        room.SleepIventFlag = false;
        room.Nadim_sit_Flag = false;
        room.RoomObj_NadimSwitch(false);
        room.caractorController.Room2_Charactor.Active = false;
        room.caractorController.Charactor_Opne();
        room.userData.NowTime = time;
        room.RoomMove(view, false);
        // The dreams and the ending's restaurant are seen without the host beside them.
        if (view >= 90) room.caractorController.Charactor_Close();
    }

    private static void Seated(RoomController room, bool sleeping)
    {
        Visit(room, 1, 0);
        room.Nadim_sit_Flag = true;
        room.RoomObj_NadimSwitch(true);
        room.StartSequence(room.caractorController.Room2_Charactor_set(0));
        room.Nadim_sitTimeCount = sleeping ? 5 : 0;
        room.RoomMove(2, false);
    }
}
