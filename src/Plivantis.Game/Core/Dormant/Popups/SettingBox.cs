/*
 * Draws three switches whose pictures follow the profile, and a link to the privacy policy. Setup
 * shows the box and then lets InitState choose between the coloured and the greyed picture of each
 * switch. A tap on a switch plays a sound and leaves both profile and picture as they were.
 */
using SkiaSharp;

namespace Plivantis.Game.Core;

/// <summary>Shows the profile's switches without changing them. The working popup is <see cref="Setting"/>.</summary>
public sealed class SettingBox : BaseBox
{
    /// <summary>
    /// Both pictures are prepared with the box, so InitState only has to swap references.
    /// </summary>
    readonly Sprite vibrationSprt_On = Sprite.Load("ui/vibration"), vibrationSprt_Off = Greyed("ui/vibration");
    readonly Sprite soundSprt_On = Sprite.Load("ui/sound"), soundSprt_Off = Greyed("ui/sound");
    readonly Sprite musicSprt_On = Sprite.Load("ui/music"), musicSprt_Off = Greyed("ui/music");
    readonly Image vibrationImg = new(), soundImg = new(), musicImg = new();
    readonly ChunkyButton vibrationBtn = Tile(), soundBtn = Tile(), musicBtn = Tile();
    readonly Button policyBtn = Buttons.Link("Privacy policy");

    static GameController Hub => GameController.Instance;

    public static SettingBox Setup()
    {
        var box = Obtain<SettingBox>(PopupPaths.SETTING_BOX);
        box.Show();
        // Repeated at each Setup, so that a box obtained again shows the profile as it is now.
        box.InitState();
        return box;
    }

    /// <summary>
    /// Reads the profile once and does not follow it; after a change it has to be called again.
    /// </summary>
    public void InitState()
    {
        vibrationImg.Sprite = Hub.useProfile.OnVibration ? vibrationSprt_On : vibrationSprt_Off;
        soundImg.Sprite = Hub.useProfile.OnSound ? soundSprt_On : soundSprt_Off;
        musicImg.Sprite = Hub.useProfile.OnMusic ? musicSprt_On : musicSprt_Off;
    }

    public void OnClickVibration() => Hub.musicManager.PlayButtonSound();

    public void OnClickSound() => Hub.musicManager.PlayButtonSound();

    public void OnClickMusic() => Hub.musicManager.PlayButtonSound();

    public void OnClickPolicy() => Device.OpenLink(Config.LinkPolicy);

    /// <summary>
    /// The tiles share one swatch, so only the icon tells on from off.
    /// </summary>
    static ChunkyButton Tile() => new ChunkyButton(Theme.PlainSwatch, Theme.CardRadius).Sized(220);

    /// <summary>
    /// Paints the icon again on a canvas of its own size, with a filter over the whole picture.
    /// </summary>
    static Sprite Greyed(string path) => Sprite.Paint(Sprite.Load(path).Size, canvas =>
    {
        var icon = Sprite.Load(path);
        using var paint = new SKPaint();
        // SrcIn takes the colour from the swatch and the coverage from the icon: clear pixels stay
        // clear, and the shape survives in a single colour.
        paint.ColorFilter =
            SKColorFilter.CreateBlendMode(Theme.OffSwatch.Face.ToSkia(), SKBlendMode.SrcIn);
        canvas.DrawPicture(icon.Picture, paint);
    });

    /// <summary>
    /// The image put on the button's face is the box's own field, which is how InitState can still
    /// change its sprite later.
    /// </summary>
    static Column Switch(string name, ChunkyButton button, Image image, Action click)
    {
        button.Named(name).OnClick(click).Face.Add(image.Sized(144));
        return new Column { button, Labels.Fixed(name, Theme.Caption) };
    }

    [View(PopupPaths.SETTING_BOX)]
    static SettingBox Build() => Popup.Card<SettingBox>(
        "Settings",
        box => new Column
        {
            new Row
            {
                Switch("Sound", box.soundBtn, box.soundImg, box.OnClickSound),
                Switch("Music", box.musicBtn, box.musicImg, box.OnClickMusic),
                Switch("Vibration", box.vibrationBtn, box.vibrationImg, box.OnClickVibration),
            },
            box.policyBtn.OnClick(box.OnClickPolicy),
        },
        (box, cross) => cross.Clicked += box.Close);
}
