/*
 * Checks when changed preferences are committed, and that a failing store loses none of them. The
 * class is itself the store handed to the game: it loads two fixed values, records each commit as
 * a line of text and throws while isFull is set, so the tests can compare whole transactions.
 */
namespace Plivantis.Engine.Tests;

public sealed class TransactionTests : IPreferenceStore
{
    readonly List<string> commits = [];
    bool isFull;
    int tries;

    [Fact]
    public void TheWritesOfAFrameAreOneTransactionAndAQuietFrameIsNone()
    {
        using var game = new HeadlessRun(store: this);
        game.Add(new Button().Sized(100)).Clicked += () =>
        {
            Prefs.SetInt("keys", 0);
            Prefs.Delete("chest");
            Delay.Call(0.5f, () => Prefs.SetString("chest", "new"), owner: null);
        };
        // The store already loaded 10 for this key, so this write must not show up as a commit.
        Prefs.SetInt("keys", 10);
        game.Tap(Screen.Size / 2);
        Assert.Equal(["chest= keys=0"], commits);

        game.Seconds(1);
        Assert.Equal(["chest= keys=0", "chest=new"], commits);
    }

    [Fact]
    public void AFailingStoreIsRetriedNowAndThenAndLosesNothing()
    {
        using var game = new HeadlessRun(store: this);
        List<bool> notices = [];
        game.Run.Preferences.FailureChanged += () => notices.Add(game.Run.Preferences.Failure is not null);
        (isFull, Time.Scale) = (true, 0);
        Prefs.SetInt("keys", 1);
        Prefs.SetInt("finds", 1);
        game.Seconds(2.5);
        // Three tries within 2.5 seconds although game time stands still, so the retries do not
        // follow Time.Scale. The value not yet stored can be read all the same.
        Assert.Equal((3, 1), (tries, Prefs.GetInt("keys")));

        Prefs.SetInt("keys", 2);
        isFull = false;
        game.Seconds(1);
        Assert.Equal(["finds=1 keys=2"], commits);
        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void QuittingDoesNotWaitForTheNextRetry()
    {
        using var game = new HeadlessRun(store: this);
        isFull = true;
        Prefs.SetInt("keys", 1);
        game.Frames();

        isFull = false;
        // No frame runs after the store recovers, so only Quit itself can make this commit.
        game.Run.Quit();
        Assert.Equal(["keys=1"], commits);
    }

    IReadOnlyDictionary<string, object> IPreferenceStore.Load() =>
        new Dictionary<string, object> { ["keys"] = 10L, ["chest"] = "old" };

    void IPreferenceStore.Commit(IReadOnlyDictionary<string, object?> changes)
    {
        tries++;
        if (isFull) throw new IOException("The disk is full.");

        // Sorting makes the text independent of the order of changes. A deleted key has a null
        // value and reads "chest=".
        commits.Add(string.Join(' ', changes.Select(change => $"{change.Key}={change.Value}").Order()));
    }
}
