using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Wordhouse.Platform;

/// <summary>
/// One parsed SVG file and its cuts: the background, and each group with an id directly below the root.
/// A cut is recorded once (the document with every other visual child hidden) and rasterised at any scale.
/// Recording and rasterising take the file's lock, so a worker and the frame never share the document.
/// </summary>
internal sealed class ArtFile
{
    private readonly object gate = new();
    private readonly SvgDocument document;
    private readonly List<(SvgElement Element, string Display)> visualChildren;
    private readonly Dictionary<string, SvgElement> groups;
    private readonly HashSet<SvgElement> cutElements;
    private readonly Dictionary<string, SKSvg> recordings = new(StringComparer.Ordinal);
    // Areas are measured once and outlive the recordings; keys are group ids, "" for the background.
    private readonly ConcurrentDictionary<string, SKRect> areas = new(StringComparer.Ordinal);

    private ArtFile(string name, SvgDocument document)
    {
        Name = name;
        this.document = document;
        visualChildren = document.Children.OfType<SvgVisualElement>().Select(e => ((SvgElement)e, e.Display)).ToList();
        var cut = document.Children.OfType<SvgGroup>().Where(g => !string.IsNullOrEmpty(g.ID)).ToList();
        GroupIds = cut.Select(g => g.ID).ToArray();
        // The SVG reader renames a repeated id "a" to "a#1"; a room cannot tell two such groups apart.
        if (GroupIds.FirstOrDefault(id => id.Contains('#')) is { } repeated)
            throw new InvalidDataException($"art file \"{name}\" has two groups with the id \"{repeated[..repeated.IndexOf('#')]}\"");
        groups = cut.ToDictionary(g => g.ID, g => (SvgElement)g, StringComparer.Ordinal);
        cutElements = [.. cut];
        ViewSize = new Vector2(document.ViewBox.Width, document.ViewBox.Height);
        areas[""] = new SKRect(0, 0, ViewSize.X, ViewSize.Y);
    }

    public string Name { get; }
    public IReadOnlyList<string> GroupIds { get; }

    /// <summary>The viewBox's size: 1 SVG unit is 1 canvas unit.</summary>
    public Vector2 ViewSize { get; }

    public static ArtFile Parse(string name, string svgText)
    {
        var text = ArtPalette.Substitute(svgText, name);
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
        return new ArtFile(name, document);
    }

    public bool HasGroup(string group) => groups.ContainsKey(group);

    public void CheckGroup(string? group)
    {
        if (group is not null && !groups.ContainsKey(group))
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

    /// <summary>Frees the recordings; the document and the measured areas stay.</summary>
    public void DropRecordings()
    {
        lock (gate)
        {
            foreach (var recording in recordings.Values) recording.Dispose();
            recordings.Clear();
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
            foreach (var (element, _) in visualChildren)
            {
                bool shown = group is null ? !cutElements.Contains(element) : ReferenceEquals(element, groups[group]);
                if (!shown) element.Display = "none";
            }
            recording = new SKSvg();
            try
            {
                if (recording.FromSvgDocument(document) is null)
                    throw new InvalidDataException($"art file \"{Name}\" draws nothing for {Describe(group)}");
            }
            catch
            {
                recording.Dispose();
                throw;
            }
            finally
            {
                foreach (var (element, display) in visualChildren) element.Display = display;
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
}
