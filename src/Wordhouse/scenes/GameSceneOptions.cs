namespace Wordhouse.Scenes;

/// <summary>How the game scene starts: as a player finds it, or opened up for testing.</summary>
public sealed record GameSceneOptions
{
    /// <summary>Every word, object and line met, every note filled from the gloss, the hidden door open.</summary>
    public bool Debug { get; init; }

    /// <summary>Start in this room with the host walking about, instead of the day's own start.</summary>
    public int? StartRoom { get; init; }
}
