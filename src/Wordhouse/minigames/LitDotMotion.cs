using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>A progress dot that swells and settles when it becomes the lit one, so that the step's change is seen.</summary>
public sealed class LitDotMotion(Image dot, ArtRef lit) : Component
{
    private const float Seconds = 0.4f;
    private const float Swell = 0.6f;

    private bool wasLit = true;
    private float litFor = Seconds;

    public override void LateUpdate()
    {
        bool isLit = dot.Art == lit;
        litFor = isLit && !wasLit ? 0 : litFor + Engine.DeltaTime;
        wasLit = isLit;
        float settle = Ease.OutQuad(MathF.Min(1, litFor / Seconds));
        dot.LocalScale = new Vector2(isLit ? 1 + Swell * (1 - settle) : 1);
    }
}
