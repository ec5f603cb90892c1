namespace Wordhouse.Platform;

/// <summary>One key of an easing curve: a value at a time, with the slopes on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope, float OutSlope);

/// <summary>
/// A curve through keys, evaluated between them as cubic Hermite segments; linear from (0,0) to (1,1) by default.
/// Before the first key and after the last it holds their values.
/// </summary>
public sealed class EasingCurve
{
    private readonly CurveKey[] keys;

    public EasingCurve(params CurveKey[] keys)
    {
        this.keys = keys.Length == 0 ? [new(0, 0, 1, 1), new(1, 1, 1, 1)] : keys.OrderBy(k => k.Time).ToArray();
    }

    public static EasingCurve Linear { get; } = new();

    /// <summary>Slow start and end: flat at both keys.</summary>
    public static EasingCurve EaseInOut { get; } = new(new CurveKey(0, 0, 0, 0), new CurveKey(1, 1, 0, 0));

    public float Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Value;
        if (t >= keys[^1].Time) return keys[^1].Value;
        int i = 0;
        while (t > keys[i + 1].Time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        float span = b.Time - a.Time;
        float u = (t - a.Time) / span;
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * a.Value
             + (u3 - 2 * u2 + u) * span * a.OutSlope
             + (-2 * u3 + 3 * u2) * b.Value
             + (u3 - u2) * span * b.InSlope;
    }
}
