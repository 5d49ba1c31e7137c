using System.ComponentModel;
using System.Diagnostics;
using Fernwild.Engine.Core;

namespace Fernwild.Services.Publishing;

/// <summary>Opens web pages, and nothing else, in the player's browser.</summary>
public static class Links
{
    /// <summary>What is done with a page that has passed the check.</summary>
    public static Action<Uri> Browser
    {
        get => Launch.State<Choice>().Browser;
        set => Launch.State<Choice>().Browser = value;
    }

    public static void Open(string link)
    {
        if (link.Length == 0)
            return;
        if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Browser(page);
        else
            Log.Warning($"Only http and https links are opened, not {link}");
    }

    private static void OpenInSystemBrowser(Uri page)
    {
        // The address is one argument to a known program; no shell ever reads it.
        ProcessStartInfo start =
            OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : OperatingSystem.IsMacOS() ? new("open", [page.AbsoluteUri])
            : new("xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot open {page}: {error.Message}");
        }
    }

    private sealed class Choice
    {
        public Action<Uri> Browser { get; set; } = OpenInSystemBrowser;
    }
}
