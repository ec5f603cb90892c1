using BenchmarkDotNet.Attributes;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Scenes;

namespace Wordhouse.Bench;

/// <summary>
/// The house: a frame of the living room with a thing being named (update, sequences and the draw list, art already
/// rasterised), a room change, and the game scene's whole layout from art already read.
/// </summary>
[MemoryDiagnoser]
public class HouseBench
{
    private HeadlessHost host = null!;
    private RoomController room = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Start(engine => GameSetup.Register(engine, new GameSceneOptions { StartRoom = 2 }), GameScene.Name);
        room = host.Scene.FindObjectOfType<RoomController>()!;
        room.RoomObjectChoice(22);
        host.Frames(2);
        host.Draw();
    }

    [Benchmark]
    public int FrameWhileNaming()
    {
        host.Frames(1);
        return host.Draw().Commands.Count;
    }

    [Benchmark]
    public int RoomChange()
    {
        room.RoomMove(room.nowRoom == 2 ? 1 : 2, false);
        return room.nowRoom;
    }

    [Benchmark]
    public void SceneLayout()
    {
        room.menuController.LoadScene(GameScene.Name);
        host.Frames(1);
        room = host.Scene.FindObjectOfType<RoomController>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
