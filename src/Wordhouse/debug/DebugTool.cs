using Wordhouse.Data;
using Wordhouse.Minigames;
using Wordhouse.State;

namespace Wordhouse.Debug;

/// <summary>
/// For testing the story (started with --debug): marks every word, object and talk line as met, fills every word's
/// note with its meaning, opens the hidden door, and saves. Placed after the saved state, so it runs on what was loaded.
/// </summary>
public sealed class DebugTool : Platform.Component
{
    public UserData userData = null!;
    public MInigameController mInigameController = null!;

    public override void Create()
    {
        userData = Peer<UserData>()!;
        mInigameController = Peer<MInigameController>()!;
    }

    public override void Start()
    {
        foreach (var (word, meaning) in DB.Gloss)
        {
            userData.Word_Flag[word] = 1;
            userData.Word_Rubi[word] = meaning;
        }
        foreach (var key in userData.RoomObj_Flag.Keys.ToList()) userData.RoomObj_Flag[key] = 1;
        foreach (var key in userData.Talk_Flag.Keys.ToList()) userData.Talk_Flag[key] = 1;
        userData.HideDoor_OpneFlag = 1;
        mInigameController.Room4_shelf_Set(true);
        userData.AllDataSave_toES3();
        Engine.Log.Write("debug: every word, object and line met; notes from the gloss; the hidden door open");
    }
}
