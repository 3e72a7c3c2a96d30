namespace Plivantis.Game.Tests.Core;

public class PopupStackTests
{
    [Fact]
    public void PopupsStackInLayersAndABoxClosedBehindOthersTakesOnlyItselfAway()
    {
        using var game = StockPopupTests.Start();
        var praise = CongratulationBox.Setup();
        praise.Show();
        var question = ConfirmBox.Setup();
        question.AddMessageYes("Hello", "Ready?", null);
        var rating = DialogueRate.Setup();
        game.WaitForPopup<DialogueRate>();
        Assert.Equal([20, 60, 100], Orders(praise, question, rating));

        question.Close(); // as an offer does when it is left behind another popup
        question.Close(); // and once more, as a second button on it might

        Assert.Same(rating, game.TopPopup);
        Assert.Equal([20, 60], Orders(praise, rating));
        Assert.True(rating.IsShown && praise.IsShown);

        Assert.True(game.CloseTopPopup());
        game.Frames();
        Assert.Same(praise, game.TopPopup);
        praise.Close();
        Assert.Null(game.TopPopup);
    }

    static int[] Orders(params BaseBox[] boxes) => [.. boxes.Select(box => box.Sorting!.Value.Order)];
}
