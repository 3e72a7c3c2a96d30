/*
 * Checks the tray of pieces and their drops on the outlines, from the lift to the sticker's final
 * place. The tests open the first page through Levels, act by touch at world positions, and read
 * the result from the counter, the tray and the effects on show. Those that set NewUser or Find do
 * so in the callback that runs before launch.
 */
namespace Plivantis.Game.Tests.Play;

public class TrayTests
{
    [Fact]
    public void OnlyADropOnItsOwnOutlinePlacesAPieceAndACrashDoesNotLoseIt()
    {
        using var game = Levels.First();
        var home = game.Piece(1).WorldPosition;

        game.Drag(game.Piece(1), to: game.Goal(3));
        Assert.True(game.Shown<Wrong>() is not null);
        game.Seconds(1);
        // After a second the piece is back at its start and the sign for a wrong drop is gone.
        Assert.Equal(("0/12", home), (game.PieceCounter, game.Piece(1).StickerImage.WorldPosition));
        Assert.Contains(HapticPulse.Failure, game.Host.Pulses);
        Assert.Null(game.Shown<Wrong>());

        game.Place(1);
        game.Place(3);
        game.CrashAndReturn();

        Assert.Equal("2/12", game.PieceCounter);
        // The tray holds three pieces and refills in order: placing 1 leaves 2, 3, 4, and placing
        // 3 then leaves 2, 4, 5.
        Assert.Equal([2, 4, 5], game.Tray);
        Assert.Equal((true, false), (game.Goal(1).Sticker.IsShown, game.Goal(2).Sticker.IsShown));
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, true)]
    [InlineData(75, false)]
    [InlineData(180, false)]
    public void OnlyASteepDragLiftsAPiece(float degreesFromUpright, bool lifts)
    {
        using var game = Levels.First();
        var piece = (Piece)game.Piece(2);
        // The drag is 80 long at every angle. At 60 degrees it moves about 69 sideways and 40 up,
        // which lifts; at 75 it moves about 77 and 21, which does not. At 180 it goes straight
        // down.
        var (sin, cos) = float.SinCosPi(degreesFromUpright / 180);

        game.Press(piece.WorldPosition);
        game.MoveTo(piece.WorldPosition + 80 * new Vector2(sin, cos));

        Assert.Equal(lifts, piece.isDragging);
    }

    [Theory]
    [InlineData(-4, "1/12")]
    [InlineData(4, "0/12")]
    public void AnyTouchOfTheOutlinesBoxCountsUntilThePieceLeavesIt(float gap, string counter)
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        var goal = game.Goal(1);
        // Two boxes just meet when their centres are half their summed widths apart: 200 and 100
        // wide, they meet at 150. A gap of -4 therefore leaves an overlap, and 4 a clear space.
        float touching = (goal.GoalBox.WorldBounds.Width + goal.Sticker.WorldBounds.Width) / 2;

        game.Lift(game.Piece(1));
        // The piece goes over its outline first, so the case with a clear space shows that an
        // earlier touch is forgotten once the piece has left.
        game.Carry(goal.WorldPosition);
        game.Carry(goal.WorldPosition + new Vector2(touching + gap, 0));
        game.Seconds(0.5);
        game.Release();

        Assert.Equal(counter, game.PieceCounter);
    }

    [Fact]
    public void ADropThatOnlyTouchesTheOutlinesBoxGlidesFromWhereItWasLetGo()
    {
        using var game = Levels.First(() => GameData.NewUser = false);
        var goal = game.Goal(1);
        float touching = (goal.GoalBox.WorldBounds.Width + goal.Sticker.WorldBounds.Width) / 2;
        game.Lift(game.Piece(1));
        game.Carry(goal.WorldPosition + new Vector2(touching - 4, 0));
        game.Seconds(0.5);
        var (letGo, home) = (game.Piece(1).StickerImage.WorldPosition, goal.Sticker.WorldPosition);

        game.Release();
        var sheet = game.Shown<StickEffect>()!;
        var path = new List<Vector2> { sheet.WorldPosition };
        // The position is added before the frame advances, so the first two entries are equal; the
        // check below allows for steps that do not move.
        for (int frame = 0; frame < 15; frame++, game.Frames()) path.Add(sheet.WorldPosition);

        // On a straight path this means that the sheet is first seen within a third of the way
        // from the drop.
        Assert.True(Vector2.Distance(path[0], letGo) < Vector2.Distance(path[0], home) / 2, $"first seen at {path[0]}");
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(Vector2.Distance(step.Second, home) <= Vector2.Distance(step.First, home)));
        Assert.Equal(0, Vector2.Distance(path[^1], home), 0.5);
    }

    [Fact]
    public void AnOutlineWhoseBlinkADropStopsGetsItsLookBackUnderTheCurl()
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find) = (false, 1));
        var outline = ((GoalsPostNew)game.Goal(1)).outline;
        game.Click(game.Play.uiController.hintButton);
        // The wait must end while the blink has the outline off white, or the check for white
        // below would prove nothing.
        game.Seconds(1.3);
        Assert.NotEqual(Colour.White, outline.Tint);

        game.Drag(game.Piece(1), to: game.Goal(1));
        game.Seconds(0.5);

        Assert.True(outline.IsShown && game.Shown<StickEffect>() is not null);
        Assert.Equal(Colour.White, outline.Tint);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void APieceHeldWhileTheTrayClosesItsGapReturnsToItsPlaceAndSize(int number)
    {
        using var game = Levels.First();
        // The piece is lifted straight after this, with no wait for the tray to settle.
        game.Place(1);

        game.Lift(game.Piece(number));
        Assert.True(((Piece)game.Piece(number)).isDragging);
        // This point is far from the outlines, so the release must send the piece back.
        game.Carry(new Vector2(-2000, 300));
        game.Release();
        game.Seconds(1);

        Assert.Equal([2, 3, 4], game.Tray);
        Assert.Equal(new Vector2(270), game.Piece(number).StickerImage.Size);
    }

    [Fact]
    public void ASecondFingerCannotLeaveAPieceHanging()
    {
        using var game = Levels.First();
        var at = game.Piece(1).WorldPosition;

        game.Press(LevelLayout.PageView.Centre);
        game.Run.Input.Press(1, at);
        game.Frames();
        game.Release();
        // A single finger moving straight up would lift the piece, so the tray stays whole only if
        // this drag is ignored or properly ended.
        game.Run.Input.Move(1, at + new Vector2(0, 200));
        game.Run.Input.Release(1, at + new Vector2(0, 200));
        game.Frames(3);

        Assert.Equal([1, 2, 3], game.Tray);
    }
}
