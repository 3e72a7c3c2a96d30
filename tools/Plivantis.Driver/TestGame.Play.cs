namespace Plivantis.Driver;

// Playing a level. Stickers go by their numbers, from 1.
public sealed partial class TestGame
{
    public GamePlayControll Play => GamePlayControll.Running;

    /// <summary>Such as "3/12".</summary>
    public string PieceCounter => Play.gameScene.textPieceNumber.Text;

    /// <summary>The numbers of the pieces in the tray, from left to right.</summary>
    public int[] Tray =>
        [.. Play.gameScene.hScrollController.parentElement.OfType<BasePiece>().Where(piece => piece.Active).Select(piece => piece.ID)];

    public BasePiece Piece(int number) => Play.gameScene.BasePieces[number - 1];

    public BaseGoalsPost Goal(int number) => Play.currentLevel.Items(GameData.IsChallenge)[number - 1].Goal!;

    /// <summary>Plays until a page is on the screen and the overlay has gone.</summary>
    public TestGame WaitForPage()
    {
        Until(() => !GameData.SceneIsLoading && GamePlayControll.Instance is { HasPage: true });
        return this;
    }

    /// <summary>Plays until a level page is up, past the ads on the way.</summary>
    public TestGame WaitForLevel()
    {
        while (!GameData.SceneIsLoading && GamePlayControll.Instance is null)
        {
            if (!PassAd()) Frames();
        }

        return WaitForPage();
    }

    /// <summary>Taps a level of the home grid by its position from 0, past any ad, and plays until its page is up.</summary>
    public TestGame OpenLevel(int position)
    {
        Until(() => !PassAd() && !CloseTopPopup() && CellOf(position) is not null, what: $"the cell of level {position} is in reach");
        Click(CellOf(position)!.Button);
        return WaitForLevel();
    }

    LevelButton? CellOf(int position) => Scenes.FindAll<LevelButton>()
        .FirstOrDefault(cell => cell.IsShown && cell.levelData?.LevelShowID == position && CanReach(cell.Button));

    /// <summary>Presses a piece and pulls it up out of the tray, and keeps hold of it.</summary>
    public void Lift(BasePiece piece)
    {
        Press(piece.WorldPosition);
        MoveTo(piece.WorldPosition + new Vector2(0, 60), frames: 3);
    }

    /// <summary>Carries the lifted piece until it rests over a point.</summary>
    public void Carry(Vector2 to)
    {
        MoveTo(to - new Vector2(0, Game.Play.Piece.Lift));
        Seconds(0.4);
    }

    /// <summary>Drops a piece on a goal, which is first panned into view.</summary>
    public void Drag(BasePiece piece, BaseGoalsPost to)
    {
        PanTo(to);
        Lift(piece);
        Carry(to.WorldPosition);
        Release();
    }

    /// <summary>Swipes the page until a goal is well within its window, or the page is at its edge.</summary>
    public void PanTo(BaseGoalsPost goal)
    {
        const int MostSwipes = 12;
        var window = LevelLayout.PageView.Grown(-LevelLayout.ReachMargin);
        for (int swipes = 0; !window.Contains(goal.WorldPosition); swipes++)
        {
            if (swipes == MostSwipes) throw new InvalidOperationException($"{goal} cannot be panned into view");

            var before = goal.WorldPosition;
            var swipe = Vector2.Clamp(window.Centre - before, new Vector2(-400), new Vector2(400));

            // A gift or the balloon may float anywhere on the page, but a drag on it pans the page no worse.
            var from = window.Centre - swipe / 2;
            if (Input.HitsAt(from) is [var front, ..] && !front.IsWithin(Play.pinchTo.rect)) from.Y -= 300;
            Swipe(from, from + swipe);
            Seconds(0.5); // a page pulled past its edge springs back, and is measured once it is still
            if (Vector2.Distance(goal.WorldPosition, before) < 1) return; // the page is at its edge
        }
    }

    /// <summary>Places a sticker on its outline, or finds it in a challenge picture, and plays on until it is saved.</summary>
    public void Place(int number)
    {
        if (GameData.IsChallenge)
        {
            PanTo(Goal(number));
            Tap(SpotOn(Goal(number)));
        }
        else
        {
            Drag(Piece(number), to: Goal(number));
        }

        Until(() => Play.currentLevel.IsPlaced(number), seconds: 3);
    }

    /// <summary>Places every sticker that is left, and sits through the gift boxes and ads on the way.</summary>
    public void FinishPage()
    {
        while (Tray is [var next, ..])
        {
            Place(next);
            Until(() => !PassAd() && TopPopup is not (BoxGiftPopup or PopupDelayInter) && Ad is null,
                what: "the gift box and its ad have gone");
        }
    }

    /// <summary>A point of a challenge picture on which nothing can be found.</summary>
    public Vector2 EmptySpot() => Enumerable.Range(0, 10)
        .Select(step => new Vector2(100 + 90 * step, 1690))
        .First(point => Collider.AllAt(point).Length == 1 && Input.HitsAt(point)[0] == Play.pinchTo.rect);

    /// <summary>A point of a hidden sticker that no gift, and no other sticker of the tray, lies over.</summary>
    Vector2 SpotOn(BaseGoalsPost goal)
    {
        Vector2 spot = default;
        Until(FindSpot, what: $"{goal} can be tapped");
        return spot;

        bool FindSpot()
        {
            var box = goal.GoalBox.WorldBounds;
            float[] shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];
            spot = shares.SelectMany(x => shares.Select(y => box.Min + box.Size * new Vector2(x, y))).FirstOrDefault(IsFree);
            return spot != default;
        }

        bool IsFree(Vector2 point) => Input.HitsAt(point) is [var front, ..] && front == Play.pinchTo.rect
            && Collider.AllAt(point).Select(box => box.Parent).OfType<BaseGoalsPost>().MaxBy(post => post.ID) == goal;
    }
}
