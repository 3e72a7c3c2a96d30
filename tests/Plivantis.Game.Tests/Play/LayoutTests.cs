/*
 * Checks on real pages that each goal can be panned into view and is not covered by anything
 * there, at the zoom a page opens with and at the closest one. Pages supplies the mode and
 * position of every case, and HintTests runs its finder over the same list.
 */
namespace Plivantis.Game.Tests.Play;

public class LayoutTests
{
    public static TheoryData<PlayMode, int> Pages()
    {
        var pages = new TheoryData<PlayMode, int>();
        foreach (int position in Enumerable.Range(0, 18)) pages.Add(PlayMode.Normal, position);
        foreach (int position in Enumerable.Range(0, 6)) pages.Add(PlayMode.Challenge, position);
        return pages;
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void EveryGoalCanBePannedToAndReachedAtEitherEndOfTheZoom(PlayMode mode, int position)
    {
        using var game = Levels.First(() => (GameData.NewUser, GameData.Find) = (false, 0));
        Prefs.SetInt("challenge_new_user", 0);
        game.Enter(mode, position);
        var view = LevelLayout.PageView;

        foreach (float notches in (float[])[0, 100])
        {
            // No notches leave the opening zoom as it is, and 100 are far more than needed to
            // reach the upper limit.
            game.Wheel(view.Centre, notches);
            foreach (var goal in game.Play.gameScene.BaseGoalsPosts)
            {
                game.PanTo(goal);
                var middle = goal.GoalBox.WorldBounds.Centre;
                Assert.True(view.Contains(middle), $"{goal} at zoom {game.Play.currentZoom}");
                // The pattern needs at least one hit, and the front one must belong to the page.
                Assert.True(Input.HitsAt(middle) is [var front, ..] && front.IsWithin(game.Play.pinchTo.rect), $"{goal} is covered");
            }
        }
    }
}
