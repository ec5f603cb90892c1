using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>
/// One drum of the dial lock as the player sees it: as the dial turns, the letter it leaves rolls out of its window
/// and the new one rolls in, up for the next letter and down for the one before.
/// </summary>
public sealed class DialDrum
{
    public const float RollSeconds = 0.16f;

    /// <summary>The dial's letter; its text is always the dial's value.</summary>
    public required Label Letter;

    /// <summary>The letter rolling away.</summary>
    public required Label Leaving;

    /// <summary>How far a letter rolls: the height of the drum's window.</summary>
    public required float Pitch;

    /// <summary>Rolls from <paramref name="from"/> to the letter shown: <paramref name="direction"/> 1 to the next letter, -1 to the one before.</summary>
    public void Roll(Tweens tweens, string from, int direction)
    {
        Leaving.Text = from;
        Leaving.Active = true;
        Leaving.LocalPosition = Vector3.Zero;
        tweens.Move(Leaving, new Vector3(0, Pitch * direction, 0), RollSeconds, Ease.OutQuad, () => Leaving.Active = false);
        Letter.LocalPosition = new Vector3(0, -Pitch * direction, 0);
        tweens.Move(Letter, Vector3.Zero, RollSeconds, Ease.OutQuad);
    }
}
