using System.Runtime.InteropServices;

namespace Plivantis.Desktop.Tests;

public sealed unsafe class XInputButtonsTests
{
    const int XInput = 131;
    const int Present = 148;
    const string LeftHanded = "3 2 1";

    // Each event: down or up, the device that tells it / the mouse that made it, the server's milliseconds, and then
    // the button if not the first, and "away" while another window has the focus. Device 2 is the pointer; 4 and 9
    // are mice. What the game hears is what SDL makes of the events that the fold lets through.
    [Theory]
    // A quick click under a window manager, which holds the pointer's copies until it has raised the window.
    [InlineData("", "down 4/4 529257, up 4/4 529257, down 2/4 529257, up 2/4 529257", "down 1, up 1")]
    // A click held a moment: each copy follows its own.
    [InlineData("", "down 4/4 531362, down 2/4 531362, up 4/4 531416, up 2/4 531416", "down 1, up 1")]
    [InlineData(
        "", "down 4/4 100, up 4/4 100, down 2/4 100, up 2/4 100, down 4/4 180, up 4/4 180, down 2/4 180, up 2/4 180",
        "down 1, up 1, down 1, up 1")]
    [InlineData("", "down 4/4 100, down 9/9 100, down 2/4 100, down 2/9 100", "down 1, down 1")]
    [InlineData("", "down 2/4 100, down 4/4 100, up 4/4 130, up 2/4 130", "down 1, up 1")]
    // A click into a window that has not the focus, which the window manager gives it before the pointer's copies.
    [InlineData(
        "", "down 4/4 860651 away, up 4/4 860651 away, down 2/4 860651, up 2/4 860651", "down 1, up 1")]
    // And without a window manager, where the focus stays away.
    [InlineData(
        "", "down 4/4 100 away, down 2/4 100 away, up 4/4 150 away, up 2/4 150 away", "down 1, up 1")]
    // Let go while another window had the focus, as after alt+tab in the middle of a drag, then a click.
    [InlineData(
        "",
        "down 4/4 862930, down 2/4 862930, up 4/4 863503 away, up 2/4 863503 away, "
            + "down 4/4 864381, up 4/4 864381, down 2/4 864381, up 2/4 864381",
        "down 1, up 1, down 1, up 1")]
    // Pressed while another window had the focus and let go once the window has it, before the pointer's copies came;
    // also while another mouse holds the same button down.
    [InlineData("", "down 4/4 100 away, up 4/4 150, down 2/4 100, up 2/4 150", "down 1, up 1")]
    [InlineData(
        "", "down 4/4 100 away, down 9/9 110, up 4/4 150, down 2/4 100, down 2/9 110, up 2/4 150",
        "down 1, down 1, up 1")]
    // Buttons swapped for the left hand: the mouse tells the button pressed, the pointer the button it stands for.
    [InlineData(
        LeftHanded,
        "down 4/4 867157 button 3, up 4/4 867158 button 3, down 2/4 867157, up 2/4 867158",
        "down 1, up 1")]
    [InlineData(
        LeftHanded,
        "down 4/4 100, down 2/4 100 button 3, up 4/4 140, up 2/4 140 button 3",
        "down 3, up 3")]
    // A notch of the wheel, which SDL takes from the mouse alone.
    [InlineData(
        "", "down 4/4 100 button 5, up 4/4 100 button 5, down 2/4 100 button 5, up 2/4 100 button 5", "wheel 5")]
    public void TheGameHearsEachButtonOnceHoweverItsCopiesCome(string buttonMap, string told, string heard)
    {
        bool hasFocus = true;
        var copies = new XInputButtonCopies(XInput, _ => hasFocus);
        var map = buttonMap.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(byte.Parse).ToArray();
        copies.MapButtons(map);
        var sdl = new Sdl(map);

        foreach (string each in told.Split(", "))
        {
            hasFocus = !each.EndsWith(" away");
            if (!IsCopy(copies, each)) sdl.Hear(each, hasFocus);
        }

        Assert.Equal(heard, string.Join(", ", sdl.Acted));
    }

    [Fact]
    public void AnotherExtensionsEventIsNeverTakenForACopy()
    {
        var copies = new XInputButtonCopies(XInput, _ => true);
        Assert.False(IsCopy(copies, "down 4/4 100"));

        Assert.False(IsCopy(copies, "down 2/4 100", Present));
    }

    [Fact]
    public void TheEventsAreReadWhereXlibPutsThem()
    {
        Assert.Equal(48, Marshal.OffsetOf<XGenericEventCookie>(nameof(XGenericEventCookie.Data)));
        Assert.Equal(
            [40, 48, 52, 56, 72],
            new[] { nameof(XIDeviceEvent.Time), nameof(XIDeviceEvent.DeviceId), nameof(XIDeviceEvent.SourceId),
                nameof(XIDeviceEvent.Detail), nameof(XIDeviceEvent.Window) }.Select(
                field => (int)Marshal.OffsetOf<XIDeviceEvent>(field)));
        Assert.Equal(40, Marshal.OffsetOf<XMappingEvent>(nameof(XMappingEvent.Request)));
    }

    static bool IsCopy(XInputButtonCopies copies, string told, int extension = XInput)
    {
        var deed = Deed.Read(told);
        var head = new XGenericEventHead { Type = 35, Extension = extension, EventType = deed.IsDown ? 4 : 5 };
        var button = new XIDeviceEvent
        {
            Head = head,
            Time = deed.Time,
            DeviceId = deed.Device,
            SourceId = deed.Mouse,
            Detail = deed.Button,
        };
        var cookie = new XGenericEventCookie { Head = head, Data = &button };
        return copies.IsCopy(&cookie);
    }

    readonly record struct Deed(bool IsDown, int Device, int Mouse, nuint Time, int Button)
    {
        public static Deed Read(string told)
        {
            string[] parts = told.Split(' ');
            string[] devices = parts[1].Split('/');
            int button = parts.Length > 4 && parts[3] == "button" ? int.Parse(parts[4]) : 1;
            return new Deed(parts[0] == "down", int.Parse(devices[0]), int.Parse(devices[1]), nuint.Parse(parts[2]),
                button);
        }
    }

    /// <summary>
    /// What the window's SDL does with a button's event from XInput 2: it takes the pointer's copy whatever has the
    /// focus, but for the wheel's; the mouse's only with the focus, mapping its button itself; and a button of a mouse
    /// goes down or up only when that changes it.
    /// </summary>
    sealed class Sdl(byte[] map)
    {
        readonly HashSet<(int Mouse, int Button)> down = [];

        public List<string> Acted { get; } = [];

        public void Hear(string told, bool hasFocus)
        {
            var deed = Deed.Read(told);
            bool isPointers = deed.Device != deed.Mouse;
            int button = isPointers || deed.Button > map.Length ? deed.Button : map[deed.Button - 1];
            bool isWheel = button is >= 4 and <= 7;
            if (isPointers ? isWheel : !hasFocus) return;

            if (isWheel)
            {
                if (deed.IsDown) Acted.Add($"wheel {button}");
            }
            else if (deed.IsDown ? down.Add((deed.Mouse, button)) : down.Remove((deed.Mouse, button)))
            {
                Acted.Add($"{(deed.IsDown ? "down" : "up")} {button}");
            }
        }
    }
}
