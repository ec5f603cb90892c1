using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>Where a picture is at a moment of its loop: moved, turned and scaled about its pivot, and faded.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation = 0, float Scale = 1, float Alpha = 1);

/// <summary>
/// The gentle loops of one dream's pictures, played while the dream is shown. The pictures are made once; each frame
/// only places, turns, scales and fades them, and a dream that is not shown costs nothing.
/// </summary>
public sealed class DreamMotion : Component
{
    private readonly Node view;
    private readonly List<Part> parts = [];
    // Seconds the dream has been shown, which every loop reads.
    private float time;

    public DreamMotion(Node view) => this.view = view;

    /// <summary>
    /// Moves the view's picture of <paramref name="group"/> by <paramref name="pose"/>; it turns and scales about
    /// <paramref name="pivot"/>, given as a fraction of its size from its centre ((0, -0.5) is the middle of its foot).
    /// </summary>
    public DreamMotion Move(string group, Func<float, Pose> pose, Vector2 pivot = default) =>
        Move((Image)(view.Find(group) ?? throw new KeyNotFoundException($"{view.Path} has no picture \"{group}\"")), pose, pivot);

    /// <summary>
    /// A second picture of <paramref name="group"/>, drawn just above the first, moved by its own loop: a layer that
    /// drifts away and comes back faded in needs its twin half a loop apart so that the sky is never empty.
    /// </summary>
    public DreamMotion Twin(string group, Func<float, Pose> pose)
    {
        var original = (Image)view.Find(group)!;
        var twin = view.Add(new Image(group + "-twin")
        {
            Art = original.Art,
            Size = original.Size,
            LocalPosition = original.LocalPosition,
            Color = original.Color,
        });
        // Whatever lies above the original in the view stays above its twin, in the same order.
        foreach (var later in view.Children.SkipWhile(n => n != original).Skip(1).Where(n => n != twin).ToList()) later.BringToFront();
        return Move(twin, pose, default);
    }

    private DreamMotion Move(Image picture, Func<float, Pose> pose, Vector2 pivot)
    {
        parts.Add(new Part(picture, picture.LocalPosition, picture.Color, pivot * picture.Size, pose));
        return this;
    }

    public override void Update()
    {
        if (!view.ActiveInHierarchy) return;
        time += Engine.DeltaTime;
        foreach (var part in parts) part.Apply(time);
    }

    private sealed record Part(Image Picture, Vector3 Rest, Color Color, Vector2 Pivot, Func<float, Pose> Pose)
    {
        public void Apply(float time)
        {
            var pose = Pose(time);
            // The pivot stays where the art put it while the picture turns and scales about its centre.
            var turned = Vector2.Transform(Pivot * pose.Scale, Matrix3x2.CreateRotation(pose.Rotation * MathF.PI / 180f));
            Picture.LocalPosition = Rest + new Vector3(pose.Offset + Pivot - turned, 0);
            Picture.Rotation = pose.Rotation;
            Picture.LocalScale = new Vector2(pose.Scale);
            Picture.Color = Color.WithAlpha(Color.A * pose.Alpha);
        }
    }
}
