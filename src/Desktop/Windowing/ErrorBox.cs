using SDL;
using static SDL.SDL3;

namespace Farshore.Desktop.Windowing;

/// <summary>A box of the system's own that tells the player of a failure, for when the game's window cannot.</summary>
internal static class ErrorBox
{
    /// <summary>Shows the message and waits for the player; false when there is no display to show it on.</summary>
    public static unsafe bool Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, message, null);
}
