using Raylib_cs;
using Wordhouse.Platform;
using Image = Raylib_cs.Image;

namespace Wordhouse.Desktop;

/// <summary>The game's icon, drawn from its art: on the window, and as the pictures a package carries.</summary>
public static class WindowIcon
{
    public const string ArtFile = "art/icon.svg";

    /// <summary>The sides, in pixels, of the pictures written for the packages (the sizes desktops and icon files ask for).</summary>
    public static readonly int[] PackageSides = [16, 32, 48, 64, 128, 256, 512];

    private const int WindowSide = 64;

    public static unsafe void Apply()
    {
        var pixels = ArtSnapshot.Rgba(ArtFile, WindowSide);
        fixed (byte* data = pixels)
        {
            // raylib copies the pixels into the window system's icon, so the array may go afterwards.
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = WindowSide,
                Height = WindowSide,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Writes icon-SIDE.png for every package side into <paramref name="folder"/>; returns the files.</summary>
    public static IEnumerable<string> WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (int side in PackageSides)
        {
            var file = Path.Combine(folder, $"icon-{side}.png");
            File.WriteAllBytes(file, ArtSnapshot.Png(ArtFile, side));
            yield return file;
        }
    }
}
