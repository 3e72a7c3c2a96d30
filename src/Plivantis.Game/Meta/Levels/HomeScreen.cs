/*
 * Shows the level grid and lets the player switch between two tracks. Show runs Init, which picks
 * a track and presses its button in code; Select then has HomeController load the grid and slides
 * the marker. The chosen track is kept in HomeController.SelectPlayMode, so it outlasts hiding the
 * tab, while IsScreenLoaded tells whether the grid is filled for it.
 */
namespace Plivantis.Game.Meta;

/// <summary>The level tab: the grid, under the selector of the normal and the hard track.</summary>
public sealed class HomeScreen : Node
{
    public const string YellowColorCode = "#ffc439";
    public const string RedColorCode = "#ff7156";

    const float SelectorRoom = 124;
    const float MarkerSeconds = 0.2f;

    public readonly Button NormalButton = Choice("Normal", -150);
    public readonly Button HardButton = Choice("Hard", 150);
    public readonly Panel SelectIamge = new Panel(Theme.Yellow, Panel.Round).Sized(300, 88).At(-150, 0);

    /// <summary>The grid already shows the selected track.</summary>
    public bool IsScreenLoaded;

    public HomeScreen() => this.With(
        new ScrollerController().Fill(new Insets(Top: SelectorRoom)),
        new Panel(Theme.Sand, Panel.Round)
        {
            SelectIamge,
            NormalButton.OnClick(NormalOnClick),
            HardButton.OnClick(HardOnClick),
        }.Sized(616, 104).Pin(Anchor.Top));

    public Node NormalRect => NormalButton;

    public Node HardRect => HardButton;

    /// <summary>
    /// An unreadable code makes the panel transparent instead of failing.
    /// </summary>
    public static void SetHexaColorImage(Panel image, string hexaCode) =>
        image.Colour = Colour.TryParse(hexaCode, out var colour) ? colour : Colour.Clear;

    public void Show()
    {
        Init();
        Active = true;
    }

    /// <summary>
    /// Clearing IsScreenLoaded makes the next Show load the grid again, so that it picks up
    /// progress made meanwhile.
    /// </summary>
    public void Hide() => Active = IsScreenLoaded = false;

    public void Init()
    {
        var (hub, home) = (GameController.Instance, HomeController.Current);
        // Challenge is not a track of this tab, so it falls back to Normal.
        if (hub.CurrentPlayMode == PlayMode.Challenge) hub.CurrentPlayMode = PlayMode.Normal;
        // Taken over on the first visit only; after that the player's last choice stands.
        if (home.SelectPlayMode == PlayMode.NONE) home.SelectPlayMode = hub.CurrentPlayMode;

        if (home.SelectPlayMode == PlayMode.Hard) HardOnClick();
        else NormalOnClick();
    }

    public void NormalOnClick() => Select(PlayMode.Normal, NormalRect, YellowColorCode);

    public void HardOnClick() => Select(PlayMode.Hard, HardRect, RedColorCode);

    static Button Choice(string name, float x) => new Button { Labels.Heading(name) }.Sized(300, 104).At(x, 0).Named(name);

    void Select(PlayMode track, Node choice, string colourCode)
    {
        var home = HomeController.Current;
        // Tapping the current track does nothing, but after Hide the same track passes and is
        // loaded again.
        if (home.SelectPlayMode == track && IsScreenLoaded) return;

        (IsScreenLoaded, home.SelectPlayMode) = (true, track);
        // Both tracks use the same level list; only the play mode differs.
        home.AddData(LevelType.Normal, track);
        SelectIamge.MoveToWorld(choice.WorldPosition, MarkerSeconds);
        SetHexaColorImage(SelectIamge, colourCode);
    }
}
