using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Narration events: the inner voice in the message box.</summary>
public partial class RoomController
{
    /// <summary>Starts narration event <paramref name="Number"/> after the wait; the narration arrives with the message box.</summary>
    public IEnumerable<Wait> SystemTalkIvent_Call(int Number, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>One step of the running narration event: the advance control of the message box.</summary>
    public void SystemTalkIvent_Move() { }
}
