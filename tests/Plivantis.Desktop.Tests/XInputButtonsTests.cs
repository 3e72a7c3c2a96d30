using System.Runtime.InteropServices;

namespace Plivantis.Desktop.Tests;

public sealed unsafe class XInputButtonsTests
{
    const int XInput = 131;
    const int Present = 148;

    // Each event: down or up, the device that tells it / the mouse that made it, and the server's milliseconds. Device
    // 2 is the pointer; 4 and 9 are mice.
    [Theory]
    // A quick click under a window manager, which holds the pointer's copies until it has raised the window.
    [InlineData("down 4/4 529257, up 4/4 529257, down 2/4 529257, up 2/4 529257", "down 4/4 529257, up 4/4 529257")]
    // A click held a moment: each copy follows its own.
    [InlineData("down 4/4 531362, down 2/4 531362, up 4/4 531416, up 2/4 531416", "down 4/4 531362, up 4/4 531416")]
    [InlineData(
        "down 4/4 100, up 4/4 100, down 2/4 100, up 2/4 100, down 4/4 180, up 4/4 180, down 2/4 180, up 2/4 180",
        "down 4/4 100, up 4/4 100, down 4/4 180, up 4/4 180")]
    [InlineData("down 4/4 100, down 9/9 100, down 2/4 100, down 2/9 100", "down 4/4 100, down 9/9 100")]
    [InlineData("down 2/4 100, down 4/4 100, up 4/4 130, up 2/4 130", "down 2/4 100, up 4/4 130")]
    public void SdlHearsEachButtonOnceHoweverItsCopiesCome(string told, string heard)
    {
        var copies = new XInputButtonCopies(XInput);

        var passed = told.Split(", ").Where(each => !IsCopy(copies, each));

        Assert.Equal(heard, string.Join(", ", passed));
    }

    [Fact]
    public void AnotherExtensionsEventIsNeverTakenForACopy()
    {
        var copies = new XInputButtonCopies(XInput);
        Assert.False(IsCopy(copies, "down 4/4 100"));

        Assert.False(IsCopy(copies, "down 2/4 100", Present));
    }

    [Fact]
    public void TheEventsAreReadWhereXlibPutsThem()
    {
        Assert.Equal(48, Marshal.OffsetOf<XGenericEventCookie>(nameof(XGenericEventCookie.Data)));
        Assert.Equal(
            [40, 48, 52, 56],
            new[] { nameof(XIDeviceEvent.Time), nameof(XIDeviceEvent.DeviceId), nameof(XIDeviceEvent.SourceId),
                nameof(XIDeviceEvent.Detail) }.Select(field => (int)Marshal.OffsetOf<XIDeviceEvent>(field)));
    }

    static bool IsCopy(XInputButtonCopies copies, string told, int extension = XInput)
    {
        string[] parts = told.Split(' ');
        string[] devices = parts[1].Split('/');
        var head = new XGenericEventHead { Type = 35, Extension = extension, EventType = parts[0] == "down" ? 4 : 5 };
        var button = new XIDeviceEvent
        {
            Head = head,
            Time = nuint.Parse(parts[2]),
            DeviceId = int.Parse(devices[0]),
            SourceId = int.Parse(devices[1]),
            Detail = 1,
        };
        var cookie = new XGenericEventCookie { Head = head, Data = &button };
        return copies.IsCopy(&cookie);
    }
}
