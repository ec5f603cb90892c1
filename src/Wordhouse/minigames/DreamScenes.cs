using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>
/// The five dreams as living scenes, each loop drawn from its art's groups: the sea's swell, glints and shore; the two
/// walking the road through the moving grass; the lanterns rising over the town; the smoke drifting over the field
/// with its falling ash; the steam and the dawn light at the station. Slow and small: a memory, not a film.
/// </summary>
public static class DreamScenes
{
    private static readonly Vector2 Foot = new(0, -0.5f);
    private static readonly Vector2 Top = new(0, 0.5f);

    public static void Build(Scene scene)
    {
        Sea(scene.Add(new DreamMotion(View(scene, 90))));
        Road(scene.Add(new DreamMotion(View(scene, 91))));
        Lanterns(scene.Add(new DreamMotion(View(scene, 92))));
        Smoke(scene.Add(new DreamMotion(View(scene, 93))));
        Station(scene.Add(new DreamMotion(View(scene, 94))));
    }

    private static Node View(Scene scene, int number) => scene.Get<Node>($"RoomScene/Room{number}");

    /// <summary>A sine wave of the given period in seconds, -1 to 1, starting at <paramref name="phase"/> of a turn.</summary>
    private static float Wave(float t, float period, float phase = 0) => MathF.Sin(2 * MathF.PI * (t / period + phase));

    /// <summary>How far through its loop a layer is, 0 to 1.</summary>
    private static float Loop(float t, float period, float phase = 0) => ((t / period + phase) % 1 + 1) % 1;

    /// <summary>A layer that rises <paramref name="distance"/> over the loop, fading in at its start and out at its end.</summary>
    private static Pose Rise(float t, float period, float phase, float distance, float sway)
    {
        float p = Loop(t, period, phase);
        return new Pose(new Vector2(sway * Wave(t, period / 3, phase), distance * p), Alpha: MathF.Sin(MathF.PI * p));
    }

    private static Pose Drift(float t, float amplitude, float period, float phase = 0) => new(new Vector2(amplitude * Wave(t, period, phase), 0));

    /// <summary>Swaying about the foot, as grass and smoke do.</summary>
    private static Pose Sway(float t, float degrees, float period, float phase = 0) => new(Vector2.Zero, degrees * Wave(t, period, phase));

    private static Pose Breathe(float t, float period, float depth) => new(Vector2.Zero, Alpha: 1 - depth * (0.5f + 0.5f * Wave(t, period)));

    private static void Sea(DreamMotion sea)
    {
        // The swell's lines are drawn a wavelength (80) wider at each end: scrolled by one wavelength, they join up.
        const float wavelength = 80;
        float[] swellSeconds = [17, 14, 11, 9];
        sea.Move("sun-halo", t => new Pose(Vector2.Zero, Scale: 1 + 0.05f * Wave(t, 7), Alpha: 0.85f + 0.15f * Wave(t, 7)))
            .Move("cloud-1", t => Drift(t, 9, 52))
            .Move("cloud-2", t => Drift(t, 6, 40, 0.3f))
            .Move("cloud-3", t => Drift(t, 8, 46, 0.6f))
            .Move("cloud-4", t => Drift(t, 5, 36, 0.8f))
            .Move("birds", t => new Pose(new Vector2(16 * Wave(t, 30), 2.5f * Wave(t, 3.4f))))
            .Move("glints-a", t => new Pose(new Vector2(1.5f * Wave(t, 6), 0), Alpha: 0.5f + 0.5f * Wave(t, 2.4f)))
            .Move("glints-b", t => new Pose(new Vector2(1.5f * Wave(t, 6, 0.5f), 0), Alpha: 0.5f + 0.5f * Wave(t, 2.4f, 0.5f)));
        for (int i = 0; i < swellSeconds.Length; i++)
        {
            float seconds = swellSeconds[i], phase = i * 0.37f;
            sea.Move($"swell-{i + 1}", t => new Pose(new Vector2(-wavelength * Loop(t, seconds, phase), 0.6f * Wave(t, 4.5f, phase))));
        }
        // The shore washes up the sand and back, the foam with it.
        static Pose Wash(float t) => new(new Vector2(0, -1.2f - 1.2f * Wave(t, 5.5f)), Alpha: 0.8f + 0.2f * Wave(t, 5.5f));
        sea.Move("shore", Wash)
            .Move("foam", Wash)
            .Move("figure", t => new Pose(Vector2.Zero, 0.6f * Wave(t, 4.2f), 1 + 0.006f * Wave(t, 4.2f, 0.25f)), Foot)
            .Move("hat", t => new Pose(new Vector2(1.5f * Wave(t, 3), 0), 4 * Wave(t, 3, 0.2f)), new Vector2(0, -0.35f))
            .Move("haze", t => Breathe(t, 11, 0.12f));
    }

    private static void Road(DreamMotion road)
    {
        const float step = 0.58f;
        road.Move("cloud-1", t => Drift(t, 10, 60))
            .Move("cloud-2", t => Drift(t, 8, 48, 0.25f))
            .Move("cloud-3", t => Drift(t, 12, 66, 0.5f))
            .Move("cloud-4", t => Drift(t, 6, 44, 0.7f))
            .Move("cloud-5", t => Drift(t, 7, 50, 0.9f))
            // Side by side, neither ahead: the two step in turn, each rising a little with every stride.
            .Move("walker-1", t => new Pose(new Vector2(0, 0.9f * MathF.Abs(Wave(t, 2 * step))), 0.7f * Wave(t, 4 * step)), Foot)
            .Move("walker-2", t => new Pose(new Vector2(0, 0.9f * MathF.Abs(Wave(t, 2 * step, 0.25f))), 0.7f * Wave(t, 4 * step, 0.25f)), Foot);
        float[] grassSeconds = [3.6f, 4.2f, 3.9f, 4.6f, 3.3f, 4.0f];
        for (int i = 0; i < grassSeconds.Length; i++)
        {
            float seconds = grassSeconds[i], phase = i * 0.17f;
            road.Move($"grass-{i + 1}", t => Sway(t, 1.6f, seconds, phase), Foot);
        }
        road.Move("seeds-left", t => new Pose(new Vector2(2.5f * Wave(t, 3.8f), 0.8f * Wave(t, 2.9f)), Alpha: 0.75f + 0.25f * Wave(t, 2.6f)))
            .Move("seeds-right", t => new Pose(new Vector2(2.5f * Wave(t, 4.1f, 0.4f), 0.8f * Wave(t, 3.1f, 0.4f)), Alpha: 0.75f + 0.25f * Wave(t, 2.6f, 0.5f)))
            .Move("haze", t => Breathe(t, 12, 0.1f));
    }

    private static void Lanterns(DreamMotion town)
    {
        town.Move("stars-a", t => new Pose(Vector2.Zero, Alpha: 0.7f + 0.3f * Wave(t, 3.2f)))
            .Move("stars-b", t => new Pose(Vector2.Zero, Alpha: 0.7f + 0.3f * Wave(t, 3.2f, 0.5f)))
            .Move("town-light", t => new Pose(Vector2.Zero, Scale: 1 + 0.02f * Wave(t, 6), Alpha: 0.85f + 0.15f * Wave(t, 6)))
            // Each flock of lanterns rises and fades into the sky while its twin, half a loop behind, rises in below.
            .Move("lanterns-far", t => Rise(t, 28, 0, 26, 2))
            .Twin("lanterns-far", t => Rise(t, 28, 0.5f, 26, 2))
            .Move("lanterns-near", t => Rise(t, 22, 0, 40, 3))
            .Twin("lanterns-near", t => Rise(t, 22, 0.5f, 40, 3))
            // The two lanterns still in hand tug at their strings before they are let go.
            .Move("lantern-held-1", t => new Pose(new Vector2(0, 1.5f * Wave(t, 2.6f)), 2.5f * Wave(t, 3.4f)), Foot)
            .Move("lantern-held-2", t => new Pose(new Vector2(0, 1.5f * Wave(t, 2.9f, 0.4f)), 2.5f * Wave(t, 3.1f, 0.3f)), Foot)
            .Move("haze", t => Breathe(t, 10, 0.1f));
    }

    private static void Smoke(DreamMotion field)
    {
        // The columns lean and swell from where they rise; the pall above drifts; ash falls through it all.
        static Pose Column(float t, float period, float phase) =>
            new(Vector2.Zero, 1.2f * Wave(t, period, phase), 1 + 0.025f * Wave(t, period * 0.7f, phase), 0.9f + 0.1f * Wave(t, period / 2, phase));
        field.Move("smoke-left", t => Column(t, 11, 0), Foot)
            .Move("smoke-right", t => Column(t, 13, 0.3f), Foot)
            .Move("smoke-middle", t => Column(t, 9, 0.6f), Foot)
            .Move("smoke-sky-1", t => Drift(t, 14, 34))
            .Move("smoke-sky-2", t => Drift(t, 18, 27, 0.5f))
            .Move("ash", t => Rise(t, 16, 0, -44, 4))
            .Twin("ash", t => Rise(t, 16, 0.5f, -44, 4))
            .Move("haze", t => Breathe(t, 8, 0.12f));
    }

    private static void Station(DreamMotion station)
    {
        // Puffs leave the chimney in turn, swelling and thinning as they drift back over the train.
        const float puffSeconds = 4.5f;
        station.Move("steam", t => new Pose(new Vector2(-3 * Wave(t, 9), 1.5f * Wave(t, 7)), Scale: 1 + 0.025f * Wave(t, 9, 0.25f)), new Vector2(0.5f, -0.3f));
        for (int i = 0; i < 3; i++)
        {
            float phase = i / 3f;
            station.Move($"puff-{i + 1}", t =>
            {
                float p = Loop(t, puffSeconds, phase);
                return new Pose(new Vector2(-34 * p, 40 * p), Scale: 0.35f + 0.75f * p, Alpha: MathF.Sin(MathF.PI * p));
            }, new Vector2(0, -0.4f));
        }
        station.Move("lamp", t => new Pose(Vector2.Zero, 2 * Wave(t, 3.8f)), Top)
            .Move("soldier-1", t => new Pose(new Vector2(0, 0.6f * Wave(t, 2.2f)), 0.5f * Wave(t, 4.4f)), Foot)
            .Move("soldier-2", t => Sway(t, 0.6f, 5.2f, 0.2f), Foot)
            .Move("soldier-3", t => Sway(t, 0.5f, 4.6f, 0.5f), Foot)
            .Move("soldier-4", t => Sway(t, 0.6f, 5.6f, 0.8f), Foot)
            .Move("pair", t => Sway(t, 0.8f, 4, 0.1f), Foot)
            .Move("dawn-light", t => new Pose(Vector2.Zero, Scale: 1 + 0.015f * Wave(t, 9), Alpha: 0.7f + 0.3f * Wave(t, 9)), new Vector2(0.4f, 0.5f))
            .Move("haze", t => Breathe(t, 12, 0.1f));
    }
}
