using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvid.Desktop;

/// <summary>Shows a notification through the desktop's own service.</summary>
internal static class DesktopNotification
{
    /// <summary>False where the desktop has no such service.</summary>
    public static bool TryShow(Notification notification)
    {
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, "SDL.notification.title", notification.Title);
        SDL_SetStringProperty(properties, "SDL.notification.message", notification.Text);
        try
        {
            return SDL_ShowNotificationWithProperties(properties) != 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
        finally
        {
            SDL_DestroyProperties(properties);
        }
    }

    // The native library has this function, but its C# bindings do not yet.
    [DllImport("SDL3", CallingConvention = CallingConvention.Cdecl)]
    private static extern uint SDL_ShowNotificationWithProperties(SDL_PropertiesID properties);
}
