namespace Wordhouse.Rooms;

/// <summary>
/// The numbers of the room list that the code names: the rooms of the house, and the close-ups and views with a
/// behaviour of their own. docs/story.md has the plan of the house and every close-up.
/// </summary>
public static class Views
{
    public const int Bedroom = 0;
    public const int Hall = 1;
    public const int LivingRoom = 2;
    public const int Study = 3;
    public const int Storeroom = 4;
    public const int Kitchen = 6;
    public const int BelowTheStairs = 7;
    public const int Greenhouse = 8;
    public const int FlowerBed = 9;

    public const int LivingTalk = 23;
    public const int MorningTalk = 24;
    public const int DialLock = 28;
    public const int FrontDoor = 33;
    public const int MorningWindow = 43;
    public const int EveningWindow = 44;

    /// <summary>The bedroom window at night, where a shooting star may cross.</summary>
    public const int NightWindow = 45;

    /// <summary>The first dream; the dreams run to 94.</summary>
    public const int FirstDream = 90;

    /// <summary>The restaurant in town of the first true ending.</summary>
    public const int Restaurant = 98;
}
