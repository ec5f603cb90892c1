using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Wordhouse.Platform;

/// <summary>
/// One SVG file and its cuts: the background, and each group with an id directly below the root.
/// A cut is recorded once (the document with every other visual child hidden) and rasterised at any scale.
/// The parsed document and its recordings are freed with <see cref="DropDocument"/> once the pictures are made
/// (the cuts' ids and areas stay) and parsed again when another picture is asked for.
/// Parsing, recording and rasterising take the file's lock, so a worker and the frame never share the document.
/// </summary>
internal sealed class ArtFile
{
    private readonly object gate = new();
    private readonly string text;
    private readonly HashSet<string> groupIds;
    private readonly Dictionary<string, SKSvg> recordings = new(StringComparer.Ordinal);
    // Areas are measured once and outlive the recordings; keys are group ids, "" for the background.
    private readonly ConcurrentDictionary<string, SKRect> areas = new(StringComparer.Ordinal);
    private Parsed? parsed;

    private ArtFile(string name, string text, Parsed parsed)
    {
        Name = name;
        this.text = text;
        this.parsed = parsed;
        GroupIds = parsed.Groups.Keys.ToArray();
        groupIds = [.. GroupIds];
        ViewSize = new Vector2(parsed.Document.ViewBox.Width, parsed.Document.ViewBox.Height);
        areas[""] = new SKRect(0, 0, ViewSize.X, ViewSize.Y);
    }

    public string Name { get; }
    public IReadOnlyList<string> GroupIds { get; }

    /// <summary>The viewBox's size: 1 SVG unit is 1 canvas unit.</summary>
    public Vector2 ViewSize { get; }

    /// <summary>True while the parsed document is held (after <see cref="Parse"/> or a new recording).</summary>
    public bool HoldsDocument
    {
        get { lock (gate) return parsed is not null; }
    }

    public static ArtFile Parse(string name, string svgText)
    {
        var text = ArtPalette.Substitute(svgText, name);
        return new ArtFile(name, text, Parsed.Read(name, text));
    }

    public bool HasGroup(string group) => groupIds.Contains(group);

    public void CheckGroup(string? group)
    {
        if (group is not null && !groupIds.Contains(group))
            throw new KeyNotFoundException($"art file \"{Name}\" has no group \"{group}\"");
    }

    /// <summary>The cut's rectangle in canvas units: the viewBox's centre at the origin, y up.</summary>
    public ArtBounds Bounds(string? group)
    {
        CheckGroup(group);
        var area = Area(group);
        var center = new Vector2(area.MidX - ViewSize.X / 2, ViewSize.Y / 2 - area.MidY);
        return new ArtBounds(center, new Vector2(area.Width, area.Height));
    }

    /// <summary>The cut drawn at <paramref name="scale"/> pixels a unit, anti-aliased, RGBA8888 premultiplied.</summary>
    public SKBitmap Rasterise(string? group, float scale)
    {
        CheckGroup(group);
        lock (gate)
        {
            var picture = Recording(group).Picture!;
            var area = Area(group);
            int width = Math.Max(1, (int)MathF.Round(area.Width * scale));
            int height = Math.Max(1, (int)MathF.Round(area.Height * scale));
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPicture(picture);
            return bitmap;
        }
    }

    /// <summary>Frees the recordings and the parsed document; the cuts' ids and measured areas stay.</summary>
    public void DropDocument()
    {
        lock (gate)
        {
            foreach (var recording in recordings.Values) recording.Dispose();
            recordings.Clear();
            parsed = null;
        }
    }

    private SKRect Area(string? group)
    {
        if (areas.TryGetValue(group ?? "", out var area)) return area;
        lock (gate)
        {
            return areas.GetOrAdd(group!, _ => Measure(Recording(group).Picture!, group!));
        }
    }

    private SKSvg Recording(string? group)
    {
        lock (gate)
        {
            if (recordings.TryGetValue(group ?? "", out var recording)) return recording;
            parsed ??= Parsed.Read(Name, text);
            foreach (var (element, _) in parsed.VisualChildren)
            {
                bool shown = group is null ? !parsed.Cuts.Contains(element) : ReferenceEquals(element, parsed.Groups[group]);
                if (!shown) element.Display = "none";
            }
            recording = new SKSvg();
            try
            {
                if (recording.FromSvgDocument(parsed.Document) is null)
                    throw new InvalidDataException($"art file \"{Name}\" draws nothing for {Describe(group)}");
            }
            catch
            {
                recording.Dispose();
                throw;
            }
            finally
            {
                foreach (var (element, display) in parsed.VisualChildren) element.Display = display;
            }
            recordings[group ?? ""] = recording;
            return recording;
        }
    }

    /// <summary>The whole units around the pixels the group covers when drawn alone at 1 pixel a unit.</summary>
    private SKRect Measure(SKPicture picture, string group)
    {
        int width = (int)MathF.Ceiling(ViewSize.X);
        int height = (int)MathF.Ceiling(ViewSize.Y);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
        }
        var pixels = bitmap.GetPixelSpan();
        int left = width, top = height, right = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, width * 4);
            for (int x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = y;
            }
        }
        if (right < 0) throw new InvalidDataException($"art file \"{Name}\" draws nothing for {Describe(group)}");
        return new SKRect(left, top, right + 1, bottom + 1);
    }

    private static string Describe(string? group) => group is null ? "its background" : $"the group \"{group}\"";

    /// <summary>The SVG reader's document and the parts of it the cuts need.</summary>
    private sealed class Parsed
    {
        private Parsed(SvgDocument document, string name)
        {
            Document = document;
            VisualChildren = document.Children.OfType<SvgVisualElement>().Select(e => ((SvgElement)e, e.Display)).ToList();
            var cut = document.Children.OfType<SvgGroup>().Where(g => !string.IsNullOrEmpty(g.ID)).ToList();
            // The SVG reader renames a repeated id "a" to "a#1"; a room cannot tell two such groups apart.
            if (cut.FirstOrDefault(g => g.ID.Contains('#')) is { } repeated)
                throw new InvalidDataException($"art file \"{name}\" has two groups with the id \"{repeated.ID[..repeated.ID.IndexOf('#')]}\"");
            // Document order: the dictionary keeps the order the groups were added in.
            Groups = cut.ToDictionary(g => g.ID, g => (SvgElement)g, StringComparer.Ordinal);
            Cuts = [.. cut];
        }

        public SvgDocument Document { get; }
        public List<(SvgElement Element, string Display)> VisualChildren { get; }
        public Dictionary<string, SvgElement> Groups { get; }
        public HashSet<SvgElement> Cuts { get; }

        public static Parsed Read(string name, string text)
        {
            SvgDocument document;
            try
            {
                document = SvgDocument.FromSvg<SvgDocument>(text);
            }
            catch (Exception e)
            {
                throw new InvalidDataException($"art file \"{name}\" is not a readable SVG: {e.Message}", e);
            }
            if (document.ViewBox.Width <= 0 || document.ViewBox.Height <= 0)
                throw new InvalidDataException($"art file \"{name}\" has no viewBox");
            // Draw the viewBox at 1 pixel a unit whatever width and height the file states.
            document.Width = new SvgUnit(SvgUnitType.User, document.ViewBox.Width);
            document.Height = new SvgUnit(SvgUnitType.User, document.ViewBox.Height);
            return new Parsed(document, name);
        }
    }
}
