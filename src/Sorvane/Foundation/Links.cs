namespace Sorvane.Foundation;

/// <summary>Opens web and mail links. Where nothing on the machine takes one, the player is shown it, to copy.</summary>
public static class Links
{
    public static void Open(string url)
    {
        if (!App.Device.OpenUrl(url))
            PopupManager.Open<PopupNotice>(E_Popup.PopupNotice)?.SetLink(ShownOf(url), IsMail(url));
    }

    /// <summary>What the player can copy: a mail link's address, or else the link itself.</summary>
    internal static string ShownOf(string url) =>
        IsMail(url) ? Uri.UnescapeDataString(url["mailto:".Length..].Split('?')[0]) : url;

    static bool IsMail(string url) => url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase);
}
