using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Engine;

/// <summary>
/// A frame's drawing, recorded to be played later, held by Skia's own handle. Ending a recording through SkiaSharp
/// gives each frame a managed picture, which is garbage that a frame at rest should not make.
/// </summary>
static partial class RecordedFrame
{
    const string Skia = "libSkiaSharp";

    /// <summary>Ends the recorder's recording, and returns what it recorded: to be given back by <see cref="Release"/>.</summary>
    public static nint End(SKPictureRecorder recorder) => EndRecording(recorder.Handle);

    /// <summary>Plays a recording on a canvas, within its clip.</summary>
    public static void Play(nint frame, SKCanvas canvas) => DrawPicture(canvas.Handle, frame, 0, 0);

    public static void Release(nint frame) => Unref(frame);

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_picture_unref")]
    private static partial void Unref(nint picture);
}
