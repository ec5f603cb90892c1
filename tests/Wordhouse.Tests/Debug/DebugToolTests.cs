/*
 * Starts the game scene twice in headless hosts, once with the Debug option and once with the
 * plain setup, and reads the UserData object that each scene holds. The debug half also reads the
 * save store and the position of one shelf, so filling the state in memory alone is not enough to
 * pass.
 */
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.State;

namespace Wordhouse.Tests.Debug;

public class DebugToolTests
{
    [Fact]
    public void The_debug_start_meets_everything_fills_every_note_and_opens_the_door_and_a_plain_start_does_not()
    {
        using var debug = new HeadlessHost(engine => GameSetup.Register(engine, new GameSceneOptions { Debug = true }), GameScene.Name);
        var state = debug.Scene.FindObjectOfType<UserData>()!;
        Assert.All(Enumerable.Range(0, 128), word => Assert.Equal((1, DB.Gloss[word]), (state.Word_Flag[word], state.Word_Rubi[word])));
        Assert.All(state.RoomObj_Flag.Values, flag => Assert.Equal(1, flag));
        Assert.All(state.Talk_Flag.Values, flag => Assert.Equal(1, flag));
        Assert.Equal(1, state.HideDoor_OpneFlag);
        Assert.Equal(new System.Numerics.Vector3(230.5f, 0, 0), debug.Position("RoomScene/Room4/Room4_shelf"));
        Assert.Equal(DB.Gloss[62], debug.Engine.Save.LoadStringMap("Word_Rubi")[62]);

        using var plain = new HeadlessHost(GameSetup.Register, GameScene.Name);
        // Index 62 is the word whose saved note was checked above, so a plain host must find it
        // unmet.
        Assert.Equal(0, plain.Scene.FindObjectOfType<UserData>()!.Word_Flag[62]);
    }
}
