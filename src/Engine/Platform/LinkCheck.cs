namespace Veldaro.Engine.Platform;

/// <summary>Which links the game may open: absolute http and https links with a host, and mailto links with an
/// address. Control characters are refused outright.</summary>
internal static class LinkCheck
{
    /// <summary>Why the link must not be opened, or null when it may.</summary>
    public static string? Problem(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return "the link is empty";
        var link = url.Trim();
        if (link.Any(char.IsControl)) return $"the link \"{link.ReplaceLineEndings(" ")}\" holds control characters";
        var colon = link.IndexOf(':');
        var scheme = colon > 0 ? link[..colon].ToLowerInvariant() : "";
        switch (scheme)
        {
            case "http" or "https":
                return Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Host.Length > 0
                    ? null
                    : $"\"{link}\" is not a valid web address";
            case "mailto":
                var address = link[(colon + 1)..].Split('?')[0];
                return string.IsNullOrWhiteSpace(address) ? $"the mail link \"{link}\" has no address (empty link)" : null;
            default:
                return $"\"{link}\" uses a refused scheme (only http, https and mailto links open)";
        }
    }
}
