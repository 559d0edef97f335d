namespace Farshore.Platform.Services;

/// <summary>Opens web pages, and nothing else: any other kind of address could start a program.</summary>
public static class Browser
{
    public static void Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
        {
            Host.Current.Services.OpenPage?.Invoke(page);
        }
    }
}
