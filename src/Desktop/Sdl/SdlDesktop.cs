/*
 * Hands text and web addresses to the system through SDL; a call that fails is only logged with
 * SDL's error, and the caller is not told.
 */
using Harborline.Services.Machine;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The system's clipboard and browser.</summary>
internal sealed class SdlDesktop : IDesktop
{
    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Nothing was copied: {SDL_GetError()}");
    }

    public void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }
}
