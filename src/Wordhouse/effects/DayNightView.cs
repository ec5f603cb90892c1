using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Menu;
using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// Builds the night over the whole screen with its three states, the shooting star in the night window's sky, the new
/// day's banner with its marks, and the effects' input guard above them.
/// </summary>
public static class DayNightView
{
    private const string SkyFile = "art/night-sky.svg";
    private const string StarFile = "art/night-star.svg";
    private const string BannerFile = "art/day-banner.svg";

    private static readonly Vector3 BannerIn = new(0, 116, 0);
    private static readonly Vector3 BannerOut = new(0, 250, 0);
    private const float BannerSlideSeconds = 0.5f;

    /// <summary>The pitch of the banner's marks; mark i sits at (i - 3.5) pitches from the middle, as its ring in the art.</summary>
    private const float MarkPitch = 22;
    private const float MarkY = -20;
    private const int MarkCount = 7;

    /// <summary>The star's fall across the left pane of the night window (view 45), above the roofs.</summary>
    private static readonly Vector2 StarFrom = new(-24, 126);
    private static readonly Vector2 StarTo = new(-112, 70);

    /// <summary>The moon and the stars drift up this far as the night comes, and on as it lifts.</summary>
    private const float Drift = 14;

    public static void Build(Scene scene, EffectController effects)
    {
        BuildNight(scene, effects);
        BuildShootingStar(scene, effects);
        BuildBanner(scene, effects);
        effects.GuardPanel = scene.AddNode(new Image("EffectGuard") { Anchor = Anchors.Stretch, Color = Color.Clear, TakesTaps = true, Active = false });
    }

    private static void BuildNight(Scene scene, EffectController effects)
    {
        var art = scene.Engine.Art;
        // The night takes every tap: nothing of the room beneath can be touched while the player sleeps.
        var night = scene.AddNode(new Image("NightPanel") { Anchor = Anchors.Stretch, Art = new ArtRef(SkyFile), Color = Color.White.WithAlpha(0), FadeChildren = true, TakesTaps = true, Active = false });
        var dawn = night.Add(Image.OfArtGroup(art, "Dawn", SkyFile, "dawn"));
        var far = night.Add(Image.OfArtGroup(art, "StarsFar", SkyFile, "stars-far"));
        var near = night.Add(Image.OfArtGroup(art, "StarsNear", SkyFile, "stars-near"));
        var moon = night.Add(Image.OfArtGroup(art, "Moon", SkyFile, "moon"));
        var sky = new NightSky(night, dawn, far, near, moon);
        effects.nightPanel = scene.Add(new AnimationPlayer(night)
            .AddState("night_Start", new AnimationClip(3f, false, (_, t) => sky.Falling(t)))
            .AddState("night_End", new AnimationClip(2f, false, (_, t) => sky.Lifting(t)))
            .AddState("ShootingStar", ShootingStarClip(effects)));
    }

    /// <summary>The star, which the night panel's state "ShootingStar" moves: it brightens, falls and fades.</summary>
    private static AnimationClip ShootingStarClip(EffectController effects) => new(1.3f, false, (_, t) =>
    {
        var star = (Image)effects.ShootingStar;
        float k = t / 1.3f;
        var at = Vector2.Lerp(StarFrom, StarTo, Ease.OutQuad(k));
        star.LocalPosition = new Vector3(at, 0);
        star.Color = Color.White.WithAlpha(NightSky.Between(0, 0.12f, k) * (1 - NightSky.Between(0.55f, 1, k)));
    });

    private static void BuildShootingStar(Scene scene, EffectController effects)
    {
        var direction = StarTo - StarFrom;
        var size = scene.Engine.Art.Bounds(StarFile, null).Size * 0.8f;
        effects.ShootingStar = scene.Get<Node>("RoomScene/Room45").Add(new Image("ShootingStar", size.X, size.Y)
        {
            Art = new ArtRef(StarFile),
            // The picture's head is at its right end: turn it to lead the fall.
            Rotation = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI,
            LocalPosition = new Vector3(StarFrom, 0),
            Active = false,
        });
    }

    private static void BuildBanner(Scene scene, EffectController effects)
    {
        var size = scene.Engine.Art.Bounds(BannerFile, null).Size;
        var banner = scene.AddNode(new Image("DayEffect", size.X, size.Y) { Art = new ArtRef(BannerFile), LocalPosition = BannerOut, Active = false });
        effects.DayEffect_Text = banner.Add(new Label("Text", "", 22, 200, 34)
        {
            Face = GameFonts.Host,
            Color = InterfaceColors.Ink,
            Wrap = false,
            LocalPosition = new Vector3(0, 17, 0),
        });
        var marks = new Node[MarkCount];
        for (int i = 0; i < MarkCount; i++)
        {
            var mark = banner.Add(Image.OfArtGroup(scene.Engine.Art, $"Life{i}", BannerFile, "mark"));
            mark.LocalPosition = new Vector3((i - 3.5f) * MarkPitch, MarkY, 0);
            mark.Active = false;
            marks[i] = mark;
        }
        effects.DayEffect_Life = marks;
        effects.DayEffect_Panel = scene.Add(new Panel
        {
            Root = banner,
            inPosition = BannerIn,
            outPosition = BannerOut,
            duration = BannerSlideSeconds,
            animCurve = EasingCurve.EaseInOut,
        });
    }

    /// <summary>The parts of the night and how they move as it falls and as it lifts.</summary>
    private sealed class NightSky(Image night, Image dawn, Image far, Image near, Image moon)
    {
        private readonly float farY = far.LocalPosition.Y;
        private readonly float nearY = near.LocalPosition.Y;
        private readonly float moonY = moon.LocalPosition.Y;

        /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased in between.</summary>
        public static float Between(float from, float to, float t) => Ease.InOutSine(Math.Clamp((t - from) / (to - from), 0, 1));

        /// <summary>The night darkens the screen, then the moon rises and the stars come out, the far ones first.</summary>
        public void Falling(float t)
        {
            night.Color = Color.White.WithAlpha(Between(0, 2.2f, t));
            dawn.Color = Color.White.WithAlpha(0);
            Place(far, farY, Between(0.9f, 2.2f, t), Between(0, 3, t) - 1);
            Place(near, nearY, Between(1.5f, 2.8f, t), Between(0, 3, t) - 1);
            Place(moon, moonY, Between(0.7f, 2.4f, t), Between(0, 3, t) - 1);
        }

        /// <summary>The stars go, the moon climbs away, a warm light rises from below, and the night clears from the morning.</summary>
        public void Lifting(float t)
        {
            night.Color = Color.White.WithAlpha(1 - Between(0.3f, 1.9f, t));
            dawn.Color = Color.White.WithAlpha(Between(0, 0.9f, t));
            Place(far, farY, 1 - Between(0, 0.8f, t), Between(0, 2, t));
            Place(near, nearY, 1 - Between(0, 0.7f, t), Between(0, 2, t));
            Place(moon, moonY, 1 - Between(0.1f, 1.3f, t), Between(0, 2, t));
        }

        /// <summary>A part at an alpha, lifted by <paramref name="rise"/> drifts (negative: still below its place).</summary>
        private static void Place(Image part, float y, float alpha, float rise)
        {
            part.Color = Color.White.WithAlpha(alpha);
            part.LocalPosition = part.LocalPosition with { Y = y + rise * Drift };
        }
    }
}
