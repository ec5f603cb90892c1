namespace Wordhouse.Rooms;

/// <summary>The three times of day: the names of the object sets and of the windows' pictures.</summary>
public static class TimesOfDay
{
    public const string Morning = "morning";
    public const string Evening = "evening";
    public const string Night = "knight";

    /// <summary>In order, so that a time's index picks its window picture.</summary>
    public static readonly string[] All = [Morning, Evening, Night];

    /// <summary>The last time unit of the morning and of the evening; the night ends at <see cref="LastNight"/>.</summary>
    public const int LastMorning = 6;
    public const int LastEvening = 12;
    public const int LastNight = 18;
}
