using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plivantis.Desktop;

/// <summary>
/// On X11, lets SDL act on each mouse button going down or up once. XInput 2 tells the window of every button twice,
/// once for the mouse that made it and once for the pointer that the mouse drives. SDL acts on the pointer's copy
/// whatever has the focus, and on the mouse's only while the window has both the mouse and the keyboard; it folds the
/// two by the button's state, which works while they come in turn. But a window manager that holds the pointer for a
/// moment, to raise the window it was clicked on, hands on the pointer's copies after both of the mouse's own: a quick
/// click would then reach the game as a double click. So the pointer's copy of a button is held back only where SDL
/// has acted on the mouse's.
/// </summary>
static unsafe partial class XInputButtons
{
    const int MappingNotify = 34;
    const int MappingPointer = 2;

    /// <summary>As many buttons as the core protocol can map.</summary>
    const int MostButtons = 256;

    static XInputButtonCopies? copies;
    static nint display;

    /// <summary>Folds the copies from the X11 display of this window, if it is on one.</summary>
    public static void FoldCopies(SDL_Window* window)
    {
        nint itsDisplay = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (copies is not null || itsDisplay == 0) return;
        if (!XQueryExtension(itsDisplay, "XInputExtension", out int opcode, out _, out _)) return;

        display = itsDisplay;
        copies = new XInputButtonCopies(opcode, HasFocus);
        copies.MapButtons(PointerMapping());
        SDL_SetX11EventHook(&Hear, IntPtr.Zero);
    }

    /// <summary>
    /// What SDL asks before it acts on the mouse's own copy of a button: whether the window that the event is for has
    /// both the mouse and the keyboard.
    /// </summary>
    static bool HasFocus(nuint xWindow)
    {
        var focused = SDL_GetKeyboardFocus();
        return focused is not null && SDL_GetMouseFocus() == focused && (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(focused), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0) == xWindow;
    }

    /// <summary>Which button each of the mouse's stands for; left-handed, the first and third change places.</summary>
    static byte[] PointerMapping()
    {
        var map = new byte[MostButtons];
        fixed (byte* buttons = map) return map[..XGetPointerMapping(display, buttons, map.Length)];
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Hear(IntPtr userData, IntPtr happening)
    {
        if (copies is null) return true;

        // SDL reads the new mapping as it handles this event, which comes to it just after.
        var mapping = (XMappingEvent*)happening;
        if (mapping->Type == MappingNotify && mapping->Request == MappingPointer) copies.MapButtons(PointerMapping());

        return !copies.IsCopy((XGenericEventCookie*)happening);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);
}

/// <summary>
/// Remembers the buttons that SDL has acted on from the mouse's own copy, to hold back the pointer's copy of each. The
/// mouse's copy always goes on: without the focus SDL passes it over, and a pen's or a wheel's is the only one it takes.
/// A release is remembered only where its press was: a press that came before the focus reaches SDL by the pointer's
/// copy, and so must its release, or the game would never hear the button let go.
/// </summary>
sealed unsafe class XInputButtonCopies(int xinputOpcode, Func<nuint, bool> hasFocus)
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    /// <summary>Enough for both buttons of a chord, each going down and up, before their copies come.</summary>
    const int Remembered = 8;

    readonly List<Deed> acted = new(Remembered);

    /// <summary>The buttons held down, each on its mouse, whose press was remembered.</summary>
    readonly HashSet<(int Mouse, int Button)> rememberedPresses = [];

    byte[] buttonMap = [];

    /// <summary>
    /// The pointer's button for each of the mouse's. The pointer's copy comes mapped, and SDL maps the mouse's copy
    /// itself.
    /// </summary>
    public void MapButtons(byte[] map) => buttonMap = map;

    public bool IsCopy(XGenericEventCookie* happening)
    {
        var head = happening->Head;
        if (head.Type != GenericEvent || head.Extension != xinputOpcode || happening->Data is null) return false;
        if (head.EventType is not (ButtonPress or ButtonRelease)) return false;

        var button = (XIDeviceEvent*)happening->Data;
        bool isPointers = button->DeviceId != button->SourceId;
        var deed = new Deed(head.EventType, isPointers ? button->Detail : Mapped(button->Detail), button->SourceId,
            button->Time);
        if (isPointers) return acted.Remove(deed);

        // Whether the press was remembered holds also once the pointer's copy of it has come and taken its deed.
        bool remembers = hasFocus(button->Window);
        var held = (deed.Mouse, deed.Button);
        if (head.EventType == ButtonRelease) remembers &= rememberedPresses.Remove(held);
        else if (remembers) rememberedPresses.Add(held);
        else rememberedPresses.Remove(held);

        if (remembers)
        {
            if (acted.Count == Remembered) acted.RemoveAt(0);
            acted.Add(deed);
        }

        return false;
    }

    int Mapped(int button) => button >= 1 && button <= buttonMap.Length ? buttonMap[button - 1] : button;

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

/// <summary>XInput 2's event of a device, as far as the window that it is for.</summary>
[StructLayout(LayoutKind.Sequential)]
struct XIDeviceEvent
{
    public XGenericEventHead Head;
    public nuint Time;
    public int DeviceId;
    public int SourceId;
    public int Detail;
    public nuint Root;
    public nuint Window;
}

/// <summary>Xlib's word that the keyboard's or the pointer's mapping has changed.</summary>
[StructLayout(LayoutKind.Sequential)]
struct XMappingEvent
{
    public int Type;
    public nuint Serial;
    public int SendEvent;
    public nint Display;
    public nuint Window;
    public int Request;
}
