namespace Fernwhirl.Platform;

/// <summary>Which web addresses the game hands to the browser: absolute http or https, nothing a shell or a flag could read.</summary>
public static class LinkCheck
{
    // Characters a shell gives meaning to, and quotes, that no address of ours holds. The browser gets the address
    // as one argument, never through a shell, so this is a second fence; "?", "&", "=" and "#" stay for queries.
    private const string ShellCharacters = ";|$`<>\\\"'(){}[]*!^";

    /// <summary>Why the address is refused, or null when it may be opened.</summary>
    public static string? Problem(string? address)
    {
        if (string.IsNullOrEmpty(address)) return "empty";
        if (address.Length > 2000) return "too long";
        foreach (var c in address)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return "space or control character";
            if (ShellCharacters.IndexOf(c) >= 0) return $"character '{c}'";
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return "not an address";
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) return $"scheme {uri.Scheme}";
        if (!address.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase)) return "not an address";
        if (string.IsNullOrEmpty(uri.Host)) return "no host";
        if (!string.IsNullOrEmpty(uri.UserInfo)) return "user name in the address";
        return null;
    }

    /// <summary>The address cut to a readable length with control characters shown as '?', for a log line.</summary>
    public static string Printable(string? address)
    {
        if (address == null) return "(none)";
        var cut = address.Length > 120 ? address[..120] + "..." : address;
        return string.Create(cut.Length, cut, static (chars, from) =>
        {
            for (var i = 0; i < chars.Length; i++) chars[i] = char.IsControl(from[i]) ? '?' : from[i];
        });
    }
}
