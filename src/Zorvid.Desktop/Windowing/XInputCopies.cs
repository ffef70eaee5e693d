using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvid.Desktop;

/// <summary>
/// Keeps the copies of button events away from the window library on an X display. Its input extension hands each press
/// and release over for the mouse and again for the pointer; the library takes both, and when a window manager delays the
/// pointer's until after the release, one click becomes two.
/// </summary>
internal static unsafe partial class XInputCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly ButtonCopies Copies = new();
    private static int? inputExtension;

    /// <summary>From now on every event of an X display passes through here first; elsewhere nothing changes.</summary>
    public static void Drop() => SDL_SetX11EventHook(&Pass, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(IntPtr userData, IntPtr xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        var head = cookie->Head;
        if (head.Type != GenericEvent || cookie->Data is null || head.EventType is not (ButtonPress or ButtonRelease))
            return true;
        inputExtension ??= QueryExtension(head.Display, "XInputExtension", out int opcode, out _, out _) == 0 ? -1 : opcode;
        if (head.Extension != inputExtension)
            return true;
        var button = cookie->Data;
        bool pressed = head.EventType == ButtonPress;
        return !Copies.IsCopy(new ButtonEvent(pressed, button->Detail, button->Time, button->DeviceId));
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(
        IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>What every extension's event begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An extension's event, with its data fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public ExtensionHead Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The start of the input extension's device event: what copies share, and the device that tells them apart.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
