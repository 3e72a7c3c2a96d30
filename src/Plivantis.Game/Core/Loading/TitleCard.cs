namespace Plivantis.Game.Core;

/// <summary>The game's name among drifting line drawings, which turn into stickers one by one.</summary>
public sealed class TitleCard : Panel
{
    const string File = "catalogues/title.json";
    const float TitleY = 150;

    /// <summary>The share of the way at which the last drawing has its colour.</summary>
    const float AllColouredAt = 0.7f;

    readonly Drifter[] drawings;

    public TitleCard() : base(Theme.Cream)
    {
        var content = ContentFolder.Current;
        drawings = [.. Cast(content).Select((drawing, index) => new Drifter(drawing, index))];
        this.Fill().With([.. drawings, new Image("ui/title").At(0, TitleY)]);
    }

    /// <summary>The drawings, read once for the process. Safe on any thread.</summary>
    public static IReadOnlyList<Drawing> Cast(ContentFolder content) => content.Cached(File, () =>
        content.ReadJson<Entry[]>(File).Select(entry =>
        {
            var art = new StickerArt(
                VectorArt.Load(content, $"drawings/{entry.Art}.svg"), entry.Size, turn: entry.Turn);
            return new Drawing(new Vector2(entry.X, entry.Y), art.AsOutline(), art.AsSticker());
        }).ToArray());

    /// <param name="share">From 0, with only lines, to 1.</param>
    public void ColourIn(float share)
    {
        for (int i = 0; i < drawings.Length; i++) drawings[i].IsColoured = share > AllColouredAt * i / drawings.Length;
    }

    public sealed record Drawing(Vector2 Place, Sprite Lines, Sprite Sticker);

    sealed record Entry(string Art, float X, float Y, float Size, float Turn = 0);

    sealed class Drifter(Drawing drawing, int index) : Image(drawing.Lines)
    {
        const float Drift = 12;
        const float DriftSpeed = 1.7f;
        const float LandingScale = 1.3f;
        const float LandingSeconds = 0.25f;

        public bool IsColoured
        {
            set
            {
                if (value == (Sprite == drawing.Sticker)) return;

                this.StopTweens();
                (Sprite, Scale) = value ? (drawing.Sticker, new Vector2(LandingScale)) : (drawing.Lines, Vector2.One);
                if (value) this.ScaleTo(1, LandingSeconds).Eased(Ease.OutBack).Unscaled();
            }
        }

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame() => Position =
            drawing.Place + new Vector2(0, Drift * (float)Math.Sin(Time.UnscaledElapsed * DriftSpeed + 2 * index));
    }
}
