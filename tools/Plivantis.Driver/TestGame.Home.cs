namespace Plivantis.Driver;

// The home screen: its tabs, its two lists and the popups over them.
public sealed partial class TestGame
{
    public HomeController Home => HomeController.Instance ?? throw new InvalidOperationException("The home screen is not up.");

    public HomeUIController HomeBar => Home.uiController;

    /// <summary>The number on the key counter of the home screen.</summary>
    public string KeyCounter => HomeBar.KeyAmountText.Text;

    /// <summary>Plays until the home screen is up and its overlay has gone, past the ad that may open it.</summary>
    public TestGame WaitForHome()
    {
        Until(() => !PassAd() && HomeController.Instance is not null && !GameData.SceneIsLoading, what: "the home screen is up");
        return this;
    }

    /// <summary>Quits and launches again, which opens the home screen, and closes what opens over it by itself.</summary>
    public TestGame RestartAtHome()
    {
        Restart().WaitForHome();
        return ClearPopups();
    }

    /// <summary>Closes popups by their crosses, and sits through the ads that closing brings, until none is left.</summary>
    public TestGame ClearPopups()
    {
        Until(() => !PassAd() && !CloseTopPopup() && TopPopup is null && Ad is null, what: "every popup is closed");
        return this;
    }

    /// <summary>Taps a tab of the bar and plays past its ad until the tab is shown (or, for the shop, its popup).</summary>
    public TestGame Tab(ScreenType tab)
    {
        Click(HomeBar.BottomButtons.Single(button => button.ScreenType == tab).Button);
        Node shown = tab switch
        {
            ScreenType.HOME => HomeBar.HomeScreen,
            ScreenType.CHEST => HomeBar.ChestScreen,
            ScreenType.CHALLENGE => HomeBar.ChallengeScreen,
            _ => HomeBar,
        };
        Until(() => !PassAd() && (tab == ScreenType.SHOP ? TopPopup is PopupShop : shown.IsShown), what: $"the {tab} tab is up");
        return this;
    }

    /// <summary>The cell of the level grid for a position from 0, which the grid is swiped to bring into reach.</summary>
    public LevelButton Cell(int position)
    {
        var grid = Home.scrollerController.List;
        for (int swipes = 0; CellOf(position) is null; swipes++)
        {
            Until(() => !grid.Content.IsTweening() && !PassAd(), what: "the grid is at rest");
            if (CellOf(position) is not null) break;
            if (swipes > 20) throw new InvalidOperationException($"The grid holds no level {position}.");

            // Rows further down the track come up from below.
            bool isFurther = grid.ShownCells.OfType<RowView>().SelectMany(row => row.levelButtons)
                .Where(cell => cell.IsShown && CanReach(cell.Button)).All(cell => cell.levelData.LevelShowID < position);
            var centre = grid.WorldBounds.Centre;
            Swipe(centre, centre + new Vector2(0, isFurther ? 400 : -400));
            Seconds(0.5);
        }

        return CellOf(position)!;
    }

    /// <summary>The cell of the challenge list for a position from 0, once it is in reach.</summary>
    public LevelChallengeItem ChallengeCell(int position)
    {
        Until(() => ChallengeCellOf(position) is not null, what: $"the cell of challenge {position} is in reach");
        return ChallengeCellOf(position)!;
    }

    /// <summary>Taps through a chest opening: the lid, and then the claim once every reward has landed.</summary>
    public void OpenChestAndClaim()
    {
        var box = WaitForPopup<OpenChestBox>();
        Click(box.tabToOpenBtn);
        Click(box.tabToClaimBtn);
    }

    LevelChallengeItem? ChallengeCellOf(int position) => Scenes.FindAll<LevelChallengeItem>()
        .FirstOrDefault(cell => cell.IsShown && cell.LevelChallengeData?.LevelShowID == position && CanReach(cell.PlayButton)
            && !cell.Above<RecyclingList>()!.Content.IsTweening());
}
