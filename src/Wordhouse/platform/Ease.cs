/*
 * Reshapes linear progress with stateless functions that do not clamp t: OutQuad(2) falls back to
 * 0.
 */
namespace Wordhouse.Platform;

/// <summary>Easing functions from 0..1 to 0..1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;
    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);
    public static float InQuad(float t) => t * t;
    /// <summary>
    /// Both halves meet at 0.5; t = 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);
    public static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1) / 2;
}
