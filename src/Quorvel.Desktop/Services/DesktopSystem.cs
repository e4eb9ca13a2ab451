/*
 * Passes requests for the operating system on to SDL, the .NET runtime and Notifications, and
 * keeps only the locale, which is read once at construction.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>The services of a desktop operating system. Only the clipboard needs an open window.</summary>
internal sealed class DesktopSystem : IOperatingSystem
{
    public Locale Locale { get; } = PreferredLocale();

    public string Description => RuntimeInformation.OSDescription;

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Link link) => SDL_OpenURL(link.Address);

    public bool Notify(string title, string text) => Notifications.Show(title, text);

    private static unsafe Locale PreferredLocale()
    {
        // SDL returns one allocated block, a null-ended list with the most preferred locale first,
        // so both strings are copied into managed ones before the block is freed.
        var locales = SDL_GetPreferredLocales(null);
        var locale = locales is null || *locales is null
            ? new Locale("", "")
            : new Locale(PtrToStringUTF8((*locales)->language) ?? "", PtrToStringUTF8((*locales)->country) ?? "");
        SDL_free(locales);
        return locale;
    }
}
