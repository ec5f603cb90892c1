using Wordhouse.Debug;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Scenes;

namespace Wordhouse.Desktop;

/// <summary>Steps through the house tour: sets each stop up, lets it settle, and names the screenshot to save.</summary>
public sealed class TourRunner(string folder, IEnumerable<HouseTour.Stop> stops)
{
    /// <summary>Seconds of game time each stop runs before its picture is taken: the face and the reveals settle.</summary>
    private const double SettleSeconds = 1.0;

    private readonly IEnumerator<HouseTour.Stop> next = stops.GetEnumerator();
    private double due = SettleSeconds;
    private string? current;

    /// <summary>Before a frame: starts the next stop when none runs; false once every stop is done.</summary>
    public bool Prepare(Engine engine)
    {
        if (current is not null || engine.Time < due) return true;
        if (!next.MoveNext()) return false;
        var room = engine.Scenes.Active?.FindObjectOfType<RoomController>()
            ?? throw new InvalidOperationException("the tour needs the game scene");
        next.Current.Show(room);
        current = next.Current.Name;
        due = engine.Time + SettleSeconds;
        return true;
    }

    /// <summary>After a frame is drawn: the file to save its picture to, when the stop has settled.</summary>
    public string? ShotDue(Engine engine)
    {
        if (current is null || engine.Time < due) return null;
        var file = Path.Combine(folder, current + ".png");
        current = null;
        return file;
    }
}
