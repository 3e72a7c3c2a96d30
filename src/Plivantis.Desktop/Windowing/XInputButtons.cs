using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plivantis.Desktop;

/// <summary>
/// On X11, lets SDL hear each mouse button going down or up once. XInput 2 tells the window of every button twice, once
/// for the mouse that made it and once for the pointer that the mouse drives. SDL folds the two while they come in
/// turn, but a window manager that holds the pointer for a moment, to raise the window it was clicked on, hands on the
/// pointer's copies after both of the mouse's own: a quick click then reaches the game as a double click.
/// </summary>
static unsafe partial class XInputButtons
{
    static XInputButtonCopies? copies;

    /// <summary>Folds the copies from the X11 display of this window, if it is on one.</summary>
    public static void FoldCopies(SDL_Window* window)
    {
        nint display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (copies is not null || display == 0) return;
        if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _)) return;

        copies = new XInputButtonCopies(opcode);
        SDL_SetX11EventHook(&Hear, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Hear(IntPtr userData, IntPtr happening) =>
        copies is null || !copies.IsCopy((XGenericEventCookie*)happening);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}

/// <summary>Remembers the last button events that SDL has heard, to know a second copy of one.</summary>
sealed unsafe class XInputButtonCopies(int xinputOpcode)
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    /// <summary>Enough for both buttons of a chord, each going down and up, before their copies come.</summary>
    const int Remembered = 8;

    readonly Queue<(Deed Deed, int Device)> heard = new(Remembered);

    public bool IsCopy(XGenericEventCookie* happening)
    {
        var head = happening->Head;
        if (head.Type != GenericEvent || head.Extension != xinputOpcode || happening->Data is null) return false;
        if (head.EventType is not (ButtonPress or ButtonRelease)) return false;

        var button = (XIDeviceEvent*)happening->Data;
        var deed = new Deed(head.EventType, button->Detail, button->SourceId, button->Time);
        int device = button->DeviceId;
        if (heard.Any(each => each.Deed == deed && each.Device != device)) return true;

        if (heard.Count == Remembered) heard.Dequeue();
        heard.Enqueue((deed, device));
        return false;
    }

    /// <summary>What a mouse did, and when by the server's clock, whichever device tells of it.</summary>
    readonly record struct Deed(int EventType, int Button, int Mouse, nuint Time);
}

/// <summary>What every event of an X11 extension begins with.</summary>
[StructLayout(LayoutKind.Sequential)]
struct XGenericEventHead
{
    public int Type;
    public nuint Serial;
    public int SendEvent;
    public nint Display;
    public int Extension;
    public int EventType;
}

/// <summary>Xlib's event for an extension, with the extension's own data once fetched.</summary>
[StructLayout(LayoutKind.Sequential)]
unsafe struct XGenericEventCookie
{
    public XGenericEventHead Head;
    public uint Cookie;
    public void* Data;
}

/// <summary>XInput 2's event of a device, as far as the button that it names.</summary>
[StructLayout(LayoutKind.Sequential)]
struct XIDeviceEvent
{
    public XGenericEventHead Head;
    public nuint Time;
    public int DeviceId;
    public int SourceId;
    public int Detail;
}
