using Wordhouse.Data;
using Wordhouse.Minigames;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Minigames;

/// <summary>
/// The cooking as a player plays it: the stew on the living-room table asks, a nod takes the player to the kitchen,
/// the host gives the order, the player fills the pot with the material buttons and starts the fire.
/// </summary>
internal sealed class Kitchen : IDisposable
{
    public const string View = "RoomScene/Room6";
    public const string StartButton = View + "/CookingStart";
    public const string Card = View + "/OrderCard";
    public const string Contents = View + "/Kitchen/Pot/Contents";

    private const int Stew = 39;

    public Kitchen() => House = new House(Views.LivingRoom);

    public House House { get; }
    public MInigameController Games => House.Host.Scene.FindObjectOfType<MInigameController>()!;

    public static string Material(int material) => $"{View}/Kitchen/Material{material}";

    /// <summary>Asks for a dish at the stew and nods, with the random source set so that the host orders <paramref name="order"/>; the order's talk is not stepped.</summary>
    public void AskForDish(int order)
    {
        if (House.Room.nowRoom != Views.LivingRoom) throw new InvalidOperationException("the stew is in the living room");
        House.TapObject(Stew);
        var card = House.Host.Get("ChoicePanel/Answer0/Card");
        House.Host.Engine.Random.Reseed(SeedDrawing(order));
        House.Host.Tap(card.WorldCenter.X, card.WorldCenter.Y);
        House.Host.Frames(1);
        Assert.Equal(order, Games.order);
    }

    /// <summary>Asks for a dish and listens to the order to its end, when the host steps aside.</summary>
    public void Order(int order)
    {
        AskForDish(order);
        StepTalk(3);
    }

    /// <summary>Taps a material's button <paramref name="times"/> times, waiting for each unit to land.</summary>
    public void Put(int material, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            House.Host.Tap(Material(material));
            House.Host.Seconds(0.35);
        }
    }

    /// <summary>Starts the fire and waits for the host's verdict: the talk event it begins.</summary>
    public int Cook()
    {
        House.Host.Tap(StartButton);
        House.Host.Seconds(MInigameController.JudgementSeconds + 0.05);
        return House.Room.TalkIvent_Flag;
    }

    /// <summary>Steps the running talk event to its end with taps on the talk box.</summary>
    public void StepTalk(int number)
    {
        Assert.True(House.Host.RunUntil(() => House.Room.TalkIvent_Flag == number, 2));
        var lines = House.DB.TalkIvent_Data[number].Split(',').Select(int.Parse).TakeWhile(n => n != DB.None);
        foreach (var _ in lines)
        {
            House.Host.Seconds(0.7);
            House.TapTalkBox();
        }
        House.Host.Frames(1);
    }

    /// <summary>A whole dish: ordered, filled with <paramref name="units"/> (material, count), cooked, and the host's reaction heard to its end.</summary>
    public int Dish(int order, params (int Material, int Count)[] units)
    {
        Order(order);
        foreach (var (material, count) in units) Put(material, count);
        int reaction = Cook();
        StepTalk(reaction);
        return reaction;
    }

    /// <summary>A seed whose first draw of the order is <paramref name="order"/>.</summary>
    private static int SeedDrawing(int order)
    {
        int seed = 0;
        while (new Random(seed).Next(0, MInigameController.Orders.Length) != order) seed++;
        return seed;
    }

    public void Dispose() => House.Dispose();
}
