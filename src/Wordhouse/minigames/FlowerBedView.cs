using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>
/// Builds the flower bed: the five plants and the tray of five cares, which the player taps, and the sign that counts
/// the steps; and, over the light of the time of day, the sign's dots, the marks of the care in hand, the sparkle of
/// the plant just tended and the card on which the host shows each step.
/// </summary>
public static class FlowerBedView
{
    /// <summary>The plants, with the damp soil at their feet behind them: the largest drawing, in a file of its own.</summary>
    public const string PlantsFile = "art/flowerbed-plants.svg";

    /// <summary>The cares on their tray, the bed's sign, and what shows over the light: the marks, the dots and the guide card.</summary>
    public const string ArtFile = "art/flowerbed.svg";

    /// <summary>The card's pictures fit within this box, so that a tall plant and a small care read side by side.</summary>
    private static readonly Vector2 GuidePlantBox = new(70, 82);

    /// <summary>Where on the card the care and the plant stand, from its centre.</summary>
    private const float GuideCareX = -48, GuidePlantX = 46, GuideY = -2;

    /// <summary>How far apart the dots of the steps sit on the sign.</summary>
    private const float DotSpacing = 12;

    /// <summary>How many sparkles rise from a plant just tended.</summary>
    private const int Sparkles = 6;

    private static readonly Color Hover = new(1f, 0.95f, 0.85f, 1f);

    public static void Build(Scene scene, MInigameController games)
    {
        var art = scene.Engine.Art;
        var view = scene.Get<Node>($"RoomScene/Room{Views.FlowerBed}");
        var bed = view.Add(new Node("FlowerBed") { Anchor = Anchors.Stretch });
        var kinds = Enumerable.Range(0, MInigameController.PlantKinds).ToArray();
        bed.Add(Background(art, "Soil", PlantsFile));
        var plants = kinds.Select(i => Button(art, bed, $"Plant{i}", PlantsFile, $"plant-{i}", () => games.Plant_addMaterial(i))).ToArray();
        bed.Add(Background(art, "Tray", ArtFile));
        var cares = kinds.Select(i => Button(art, bed, $"Material{i}", ArtFile, $"material-{i}", () => games.PrantMaterial_set(i))).ToArray();
        bed.Add(Image.OfArtGroup(art, "Plaque", ArtFile, "plaque"));

        // The light of the time of day falls on the bed and its tray too.
        foreach (var light in view.Children.Where(c => TimesOfDay.All.Contains(c.Name)).ToList()) light.BringToFront();

        var marks = view.Add(new Node("Marks") { Anchor = Anchors.Stretch });
        BuildDots(scene, marks, games);
        games.chekking_PrantMaterial_obj = [.. cares.Select((care, i) => HeldMark(scene, marks, care, i))];
        games.Prant_Effect = [.. plants.Select((plant, i) => Sparkle(scene, marks, plant, i))];
        BuildGuide(scene, marks, games, plants, cares);

        // The way back to the greenhouse stays on top of everything in the bed.
        foreach (var exit in view.Children.Where(c => c.Name.StartsWith("Exit", StringComparison.Ordinal)).ToList()) exit.BringToFront();
    }

    /// <summary>What a file draws outside its groups, where it sits in the file.</summary>
    private static Image Background(ArtLibrary art, string name, string file)
    {
        var bounds = art.Bounds(file, null);
        return new Image(name, bounds.Size.X, bounds.Size.Y) { Art = new ArtRef(file), LocalPosition = new Vector3(bounds.Center, 0) };
    }

    /// <summary>A picture of the bed that the player taps, warmed while the pointer rests on it.</summary>
    private static Image Button(ArtLibrary art, Node parent, string name, string file, string group, Action tap)
    {
        var button = parent.Add(Image.OfArtGroup(art, name, file, group));
        button.TakesTaps = true;
        button.HoverColor = Hover;
        button.OnTap = tap;
        return button;
    }

    /// <summary>The dots on the bed's sign, one per step, the first one lit; over the light, so that they read at night too.</summary>
    private static void BuildDots(Scene scene, Node marks, MInigameController games)
    {
        var art = scene.Engine.Art;
        games.DotSprite = [new ArtRef(ArtFile, "dot-off"), new ArtRef(ArtFile, "dot-on")];
        var first = art.Bounds(ArtFile, "dot-off");
        games.Dots = [.. Enumerable.Range(0, MInigameController.PlantSteps).Select(k => marks.Add(new Image($"Dot{k}", first.Size.X, first.Size.Y)
        {
            Art = games.DotSprite[k == 0 ? 1 : 0],
            LocalPosition = new Vector3(first.Center + new Vector2(k * DotSpacing, 0), 0),
        }))];
        foreach (var dot in games.Dots) scene.Add(new LitDotMotion(dot, games.DotSprite[1]));
    }

    /// <summary>A warm light under the care in hand and a pointer bobbing over it; both fade in when it is picked up.</summary>
    private static Node HeldMark(Scene scene, Node marks, Image care, int i)
    {
        var art = scene.Engine.Art;
        var held = marks.Add(new Node($"Held{i}") { Anchor = Anchors.Stretch, Active = false });
        var glow = held.Add(Image.OfArtGroup(art, "Glow", ArtFile, "held-glow"));
        var pointer = held.Add(Image.OfArtGroup(art, "Pointer", ArtFile, "held-pointer"));
        float top = care.LocalPosition.Y + care.Size.Y / 2;
        glow.LocalPosition = glow.LocalPosition with { X = care.LocalPosition.X };
        var rest = new Vector3(care.LocalPosition.X, top + 4 + pointer.Size.Y / 2, 0);
        scene.Add(new ShownMotion(held, (_, t) =>
        {
            float appear = Ease.OutQuad(MathF.Min(1, t / 0.25f));
            glow.Color = Color.White.WithAlpha(appear * (0.8f + 0.2f * MathF.Sin(t * MathF.Tau / 1.8f)));
            pointer.Color = Color.White.WithAlpha(appear);
            pointer.LocalPosition = rest + new Vector3(0, 6 * (1 - appear) + 2.5f * MathF.Sin(t * MathF.Tau / 1.4f), 0);
        }));
        return held;
    }

    /// <summary>A soft glow about the plant and sparkles that rise and twinkle out, each in its turn.</summary>
    private static Node Sparkle(Scene scene, Node marks, Image plant, int i)
    {
        var art = scene.Engine.Art;
        var effect = marks.Add(new Node($"Effect{i}") { Anchor = Anchors.Stretch, Active = false });
        var glow = effect.Add(Image.OfArtGroup(art, "Glow", ArtFile, "effect-glow"));
        glow.LocalPosition = new Vector3(plant.LocalPosition.X, plant.LocalPosition.Y - plant.Size.Y * 0.1f, 0);
        var size = plant.Size;
        var sparkles = Enumerable.Range(0, Sparkles).Select(k =>
        {
            var sparkle = effect.Add(Image.OfArtGroup(art, $"Sparkle{k}", ArtFile, "sparkle"));
            // Spread over the plant, alternately left and right, higher for the later ones.
            float x = plant.LocalPosition.X + (k % 2 == 0 ? -1 : 1) * size.X * (0.18f + 0.06f * k);
            float y = plant.LocalPosition.Y - size.Y * 0.35f + size.Y * 0.75f * k / Sparkles;
            return (Picture: sparkle, Place: new Vector3(x, y, 0));
        }).ToArray();
        const float period = 1.8f;
        scene.Add(new ShownMotion(effect, (_, t) =>
        {
            float appear = Ease.OutQuad(MathF.Min(1, t / 0.4f));
            glow.Color = Color.White.WithAlpha(appear * (0.75f + 0.25f * MathF.Sin(t * MathF.Tau / 2.4f)));
            for (int k = 0; k < sparkles.Length; k++)
            {
                float phase = (t / period + (float)k / sparkles.Length) % 1f;
                float life = MathF.Sin(MathF.PI * phase);
                var (sparkle, rest) = sparkles[k];
                sparkle.Color = Color.White.WithAlpha(appear * life);
                sparkle.LocalScale = new Vector2(0.5f + 0.6f * life);
                sparkle.LocalPosition = rest + new Vector3(0, 14 * phase, 0);
            }
        }));
        return effect;
    }

    /// <summary>The host's card: a care, an arrow and a plant; it drops in gently when the host first shows it.</summary>
    private static void BuildGuide(Scene scene, Node marks, MInigameController games, Image[] plants, Image[] cares)
    {
        var art = scene.Engine.Art;
        var card = marks.Add(Image.OfArtGroup(art, "GuidePanel", ArtFile, "guide-card"));
        card.FadeChildren = true;
        card.Active = false;
        var arrow = card.Add(Image.OfArtGroup(art, "Arrow", ArtFile, "guide-arrow"));
        arrow.LocalPosition -= card.LocalPosition;
        games.Material_Guaid = [.. cares.Select((care, i) => GuidePicture(scene, card, $"MaterialGuide{i}", care, 1, GuideCareX))];
        games.Prant_Guaid = [.. plants.Select((plant, i) =>
            GuidePicture(scene, card, $"PlantGuide{i}", plant, MathF.Min(1, MathF.Min(GuidePlantBox.X / plant.Size.X, GuidePlantBox.Y / plant.Size.Y)), GuidePlantX))];
        games.PrantGuaidPanel = card;
        var rest = card.LocalPosition;
        scene.Add(new ShownMotion(card, (_, t) =>
        {
            float appear = Ease.OutQuad(MathF.Min(1, t / 0.35f));
            card.Color = Color.White.WithAlpha(appear);
            card.LocalPosition = rest + new Vector3(0, 8 * (1 - appear), 0);
        }));
    }

    /// <summary>
    /// The same picture as the thing in the bed, at <paramref name="scale"/>, centred at its place on the card; it fades
    /// in when a step brings it, and one that the next step shows again stays as it is.
    /// </summary>
    private static Image GuidePicture(Scene scene, Image card, string name, Image thing, float scale, float x)
    {
        var picture = card.Add(new Image(name, thing.Size.X * scale, thing.Size.Y * scale)
        {
            Art = thing.Art,
            LocalPosition = new Vector3(x, GuideY, 0),
            Active = false,
        });
        scene.Add(new ShownMotion(picture, (_, t) => picture.Color = Color.White.WithAlpha(Ease.OutQuad(MathF.Min(1, t / 0.3f)))));
        return picture;
    }
}
