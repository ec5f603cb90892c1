using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>The kitchen's animation states: the lid's "Idel", the steam's "Idel" and the hearts' "Add".</summary>
public static class KitchenMotion
{
    /// <summary>Seconds the lid's state lasts: it comes down, rattles through the boil and rests once the fire is out.</summary>
    public const float LidSeconds = 7f;

    /// <summary>One puff's rise through its cloud.</summary>
    public const float PuffSeconds = 2.8f;

    public const float HeartsSeconds = 1.6f;

    /// <summary>The lid lowers onto the pot, rattles harder as the water boils, and is still once the boil ends at 5.5 s.</summary>
    public static AnimationClip Lid(Vector3 rest) => new(LidSeconds, false, (node, t) =>
    {
        float lower = Ease.OutCubic(Math.Clamp(t / 0.4f, 0, 1));
        float lift = 16 * (1 - lower);
        float angle = 0;
        if (t is > 1.6f and < 5.5f)
        {
            // Swells to its strongest near four seconds in, then dies away with the fire.
            float boil = MathF.Sin(MathF.PI * (t - 1.6f) / 3.9f);
            lift += boil * 1.4f * MathF.Abs(MathF.Sin(t * 2 * MathF.PI * 4.5f));
            angle = boil * 1.6f * MathF.Sin(t * 2 * MathF.PI * 3.2f);
        }
        node.LocalPosition = rest + new Vector3(0, lift, 0);
        node.Rotation = angle;
        if (node is Image image) image.Color = Color.White.WithAlpha(Math.Clamp(t / 0.2f, 0, 1));
    });

    /// <summary>
    /// Four puffs rise from the lid one after another, swelling and fading, for as long as the cloud is shown. The
    /// player's own clock is read so that the puffs start one by one rather than all at once.
    /// </summary>
    public static AnimationClip Steam(AnimationPlayer player, IReadOnlyList<Image> puffs) => new(PuffSeconds, true, (_, _) =>
    {
        float shown = player.StateTime;
        for (int i = 0; i < puffs.Count; i++)
        {
            float own = shown - i * PuffSeconds / puffs.Count;
            if (own < 0)
            {
                puffs[i].Color = Color.White.WithAlpha(0);
                continue;
            }
            float phase = own % PuffSeconds / PuffSeconds;
            puffs[i].LocalPosition = new Vector3(MathF.Sin(phase * 4.4f + i * 2.1f) * 5, phase * 44, 0);
            puffs[i].LocalScale = new Vector2(0.5f + 1.0f * phase);
            puffs[i].Color = Color.White.WithAlpha(0.8f * MathF.Sin(MathF.PI * phase));
        }
    });

    /// <summary>
    /// A heart pops up over the pot, beats twice and sinks in as two small hearts float up and away, all faded out at
    /// its end.
    /// </summary>
    public static AnimationClip Hearts(Image heart, IReadOnlyList<Image> small) => new(HeartsSeconds, false, (node, t) =>
    {
        // Shown while it plays; once it has played, the pot's reset may hide it again.
        if (t < HeartsSeconds) node.LocalScale = Vector2.One;
        float pop = t < 0.25f ? 1.15f * Ease.OutCubic(t / 0.25f) : t < 0.4f ? 1.15f - 0.15f * Ease.InOutSine((t - 0.25f) / 0.15f) : 1;
        float beat = t is > 0.4f and < 0.9f ? 0.12f * MathF.Abs(MathF.Sin((t - 0.4f) * 2 * MathF.PI)) : 0;
        float sink = Ease.InOutSine(Math.Clamp((t - 0.9f) / 0.6f, 0, 1));
        heart.LocalScale = new Vector2((pop + beat) * (1 - 0.5f * sink));
        heart.LocalPosition = new Vector3(0, -16 * sink, 0);
        heart.Color = Color.White.WithAlpha(1 - sink);
        for (int i = 0; i < small.Count; i++)
        {
            float rise = Math.Clamp((t - 0.5f - 0.2f * i) / 0.9f, 0, 1);
            float side = i % 2 == 0 ? -1 : 1;
            small[i].LocalPosition = new Vector3(side * (12 + 6 * rise), -4 + 30 * Ease.OutQuad(rise), 0);
            small[i].LocalScale = new Vector2(0.35f + 0.1f * rise);
            small[i].Color = Color.White.WithAlpha(MathF.Sin(MathF.PI * rise));
        }
    });
}
