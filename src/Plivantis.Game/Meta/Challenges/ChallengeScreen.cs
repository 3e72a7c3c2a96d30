/*
 * Shows the challenge tab: a heading over a recycling list with one picture in a cell. Show marks
 * the game as being in challenge mode and asks HomeController to add the challenge data. The list
 * controller takes its records through OnEnter, which makes it the list's source before the first
 * reload; later changes can go straight to ChangeData.
 */
namespace Plivantis.Game.Meta;

/// <summary>The challenge tab.</summary>
public sealed class ChallengeScreen : Node
{
    public ChallengeScreen() => this.With(
        Labels.Heading("Find the hidden stickers").Sized(0, 80).Pin(Anchor.Top),
        new ScrollerChallengeController().Fill(new Insets(Top: 90)));

    public void Show()
    {
        GameData.IsChallenge = Active = true;
        Init();
    }

    public void Init() => HomeController.Current.AddChallengeData();

    public void Hide() => Active = false;
}

/// <summary>The list of challenge pictures, one a cell.</summary>
public sealed class ScrollerChallengeController : Node, IListSource
{
    const float CellHeight = 402;

    public readonly RecyclingList List = new();
    public LevelChallengeData[] LevelChallengeDatas = [];

    public ScrollerChallengeController() => Add(List.Fill());

    public void OnEnter(LevelChallengeData[] levelChallengeDatas)
    {
        List.Source = this;
        ChangeData(levelChallengeDatas);
    }

    public void ChangeData(LevelChallengeData[] levelChallengeDatas)
    {
        LevelChallengeDatas = levelChallengeDatas;
        InitScoller();
    }

    public void InitScoller()
    {
        List.RemoveAllViews();
        List.Reload();
        // Worked out after Reload, so that the position belongs to the new cells and not to the
        // ones just removed.
        List.ScrollPosition = List.ScrollPositionOf(GameData.LevelChallengeUnlock);
    }

    public int GetNumberOfCells(RecyclingList list) => LevelChallengeDatas.Length;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        // A taken cell may still show another record, so it is filled anew before it goes back to
        // the list.
        var cell = list.TakeCell(LevelChallengeItem.Build);
        cell.Init(LevelChallengeDatas[dataIndex]);
        return cell;
    }
}
