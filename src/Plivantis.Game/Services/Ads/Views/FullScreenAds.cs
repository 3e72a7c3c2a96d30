namespace Plivantis.Game.Services;

/// <summary>
/// A picture on a stage of its own, with its name and its story under it. It opens once its pictures are drawn, as
/// a page takes a moment to draw, and a blank card where the picture belongs would be no ad at all.
/// </summary>
public abstract class PictureAdView : FullScreenAdView
{
    const float PictureWidth = 920;
    const float PictureRadius = 36;
    const float EnterSeconds = 0.4f;

    protected static readonly Vector2 PictureSize = PageFile.Size * (PictureWidth / PageFile.Size.X);

    /// <summary>Holds the picture, in a white border like a sticker's.</summary>
    protected readonly Button frame = new() { Name = "Ad picture", Size = PictureSize + new Vector2(48), Y = 130 };

    readonly List<Image> pictures = [];
    float waited;

    protected PictureAdView(AdCreative creative, Swatch swatch)
    {
        CloseButton.Clicked += Close;
        frame.Clicked += OnPictureTapped;
        this.With(
            new Panel(swatch.Face).Fill(),
            new Image("ui/rays") { Alpha = 0.3f }.Sized(1700).At(0, frame.Y),
            new Image("ui/title").Sized(640, 260).CentreOn(Anchor.Top, 0, -290),
            frame.With(new Panel(Theme.Paper, PictureRadius + 24) { Lip = 16, LipColour = swatch.Lip }.Fill()),
            Labels.Value(Theme.Rimmed with { Size = 88 }, creative.Headline).Sized(PictureWidth, 120).At(0, -365),
            Labels.Value(Theme.On(swatch, 46), creative.Body).Sized(860, 130).At(0, -495),
            AdParts.Mark(64).Pin(Anchor.TopLeft, 48, -62),
            CloseButton);
    }

    public Button CloseButton { get; } = Buttons.Close().Named("Close ad").CentreOn(Anchor.TopRight, -100, -100);

    public override bool IsReady => Alpha > 0;

    /// <summary>The pictures that an ad of a kind shows, from the back to the front.</summary>
    protected static Sprite[] PicturesOf(AdCreative creative, bool isVideo) =>
        isVideo ? [creative.Images[^1], creative.Images[0]] : [creative.Images[0]];

    /// <summary>Draws the pictures of an ad for the size that they will have on screen, ahead of its showing.</summary>
    public static void Prepare(AdCreative creative, bool isVideo)
    {
        foreach (var sprite in PicturesOf(creative, isVideo)) NewPicture(sprite).Prepare(worldScale: 1);
    }

    protected Image Picture(Sprite sprite)
    {
        var picture = NewPicture(sprite);
        pictures.Add(picture);
        return picture;
    }

    /// <summary>Only the buttons of an ad that has opened answer.</summary>
    protected void Close()
    {
        if (IsReady) RequestClose();
    }

    protected override void OnCreated()
    {
        Alpha = 0;
        OpenWhenReady();
    }

    protected override void OnFrame()
    {
        if (IsReady) return;

        waited += Time.UnscaledDelta;
        OpenWhenReady();
    }

    static Image NewPicture(Sprite sprite) => new(sprite) { Size = PictureSize, CornerRadius = PictureRadius };

    // The pictures may have been let go since the ad loaded, or the window may have changed its size.
    void OpenWhenReady()
    {
        const float MostSecondsToWait = 3; // a picture that cannot be drawn does not keep the ad, and the game, waiting

        var waiting = pictures.FindAll(picture => !picture.IsPrepared(worldScale: 1));
        foreach (var picture in waiting) picture.Prepare(worldScale: 1);
        if (waiting.Count > 0 && waited < MostSecondsToWait) return;

        Alpha = 1;
        Spring(from: 0.85f);
    }

    void OnPictureTapped()
    {
        if (!IsReady) return;

        Spring(from: 0.95f);
        ReportClick();
    }

    void Spring(float from)
    {
        frame.StopTweens();
        frame.Scaled(from).ScaleTo(1, EnterSeconds).Eased(Ease.OutBack).Unscaled();
    }
}

/// <summary>An interstitial or an app-open ad. A countdown stands where its cross will be.</summary>
public sealed class PosterAdView : PictureAdView
{
    readonly Label seconds = Labels.Value(Theme.Heading with { Colour = Colour.White });
    readonly Panel countdown;
    readonly Button back = Buttons.Plain("Back to the game", 600).CentreOn(Anchor.Bottom, 0, 230);

    public PosterAdView(AdCreative creative) : base(creative, Theme.SpecialSwatch)
    {
        frame.Add(Picture(PicturesOf(creative, isVideo: false)[0]));
        countdown = Add(new Panel(Theme.SpecialSwatch.Lip, Panel.Round) { seconds }
            .Sized(104).CentreOn(Anchor.TopRight, -100, -94));
        Add(back.OnClick(Close));
    }

    public override void ShowProgress(float share, int secondsLeft)
    {
        seconds.Text = $"{secondsLeft}";
        countdown.Active = secondsLeft > 0;
        CloseButton.Active = back.Active = secondsLeft == 0;
    }
}

/// <summary>A rewarded video: colour sweeps over a line drawing as the bar fills.</summary>
public sealed class VideoAdView : PictureAdView
{
    readonly Node wipe = new Node { Size = PictureSize, Pivot = new Vector2(0, 0.5f) }.At(-PictureSize.X / 2, 0);
    readonly Slider bar = Widgets.ProgressBar(Theme.Yellow).Sized(760, 52);
    readonly Label remaining = Labels.Value(Theme.On(Theme.VideoSwatch));
    readonly Column playing;

    public VideoAdView(AdCreative creative) : base(creative, Theme.VideoSwatch)
    {
        var sprites = PicturesOf(creative, isVideo: true);
        frame.With(Picture(sprites[0]), wipe);
        frame.Add(Picture(sprites[1])).Mask = wipe;
        var warning = Labels.Fixed("Closing early gives no reward", Theme.On(Theme.VideoSwatch, 34));
        playing = Add(new Column { remaining, bar, warning });
        playing.CentreOn(Anchor.Bottom, 0, 215);
        Add(CollectButton.OnClick(Close));
    }

    /// <summary>Takes the bar's place when the video is over.</summary>
    public Button CollectButton { get; } =
        Buttons.Text(Theme.AccentSwatch, "Collect reward", 600).CentreOn(Anchor.Bottom, 0, 230);

    public override void ShowProgress(float share, int secondsLeft)
    {
        (bar.Value, wipe.Width) = (share, PictureSize.X * share);
        remaining.Text = Localization.Format("Reward in {0}", secondsLeft);
        (playing.Active, CollectButton.Active) = (secondsLeft > 0, secondsLeft == 0);
    }
}
