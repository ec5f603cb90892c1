using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>Where a cut of an art file lies: its centre and size in canvas units (origin at the centre, y up).</summary>
public readonly record struct ArtBounds(Vector2 Center, Vector2 Size);
