namespace Wordhouse.Platform;

/// <summary>Opens a web address in the user's browser.</summary>
public interface IWebOpener
{
    void Open(Uri address);
}

/// <summary>For hosts without a browser: remembers what would have been opened.</summary>
public sealed class NoWebOpener : IWebOpener
{
    public List<Uri> Opened { get; } = new();
    public void Open(Uri address) => Opened.Add(address);
}

/// <summary>Checks web addresses before they reach the opener: only absolute http and https addresses pass.</summary>
public static class WebAddress
{
    public static bool TryParse(string text, out Uri address)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(text) || text.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        address = uri;
        return true;
    }
}
