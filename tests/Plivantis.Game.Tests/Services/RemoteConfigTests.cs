/*
 * Checks how remote values reach the game and how the force-update rule uses them together with
 * the player's country. The first test covers fetching, defaults and storage for the next run. The
 * others mostly start from WithRule, which brings in a rule and a country once a level is up, and
 * then run the level's check through InitHome to see whether the update popup appears. Fake
 * lookups answer at once or only when told to, and one test uses the real lookup against a local
 * server.
 */
using static Plivantis.Game.Tests.AdGames;

namespace Plivantis.Game.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// One above the running build, the smallest version that makes this build count as old.
    /// </summary>
    const int Newer = Config.versionCode + 1;

    [Fact]
    public void ValuesArriveWithTheFirstFetchAndTheNextRunStartsWithThem()
    {
        using var game = TestGame.Installed()
            .WithRemoteValues(
                """{"inter_show_time": "20.5", "comma": "1,5", "word": "soon", "nan": "NaN", "rule": "{oops"}""")
            .Launch();
        // Nothing has been fetched yet, so the caller's own default comes back.
        Assert.Equal(15, RemoteConfigController.GetFloatConfig("inter_show_time", 15));

        game.PastTheOverlay();
        Assert.Equal(20.5f, RemoteConfigController.GetFloatConfig("inter_show_time", 15));
        // Text that cannot be read as the wanted type must act like an absent key and give the
        // caller's default. NaN is refused although it parses as a float, and 1,5 is read neither
        // as 1.5 nor as 15.
        Assert.All(["comma", "word", "nan", "rule", "absent"], key =>
        {
            Assert.Equal(7, RemoteConfigController.GetFloatConfig(key, 7));
            Assert.Equal(7, RemoteConfigController.GetIntConfig(key, 7));
            Assert.True(RemoteConfigController.GetBoolConfig(key, true));
            Assert.False(RemoteConfigController.GetJsonConfig<ForceUpdateConfig>(key, out _));
        });

        // With no connection, the second run can only have the value from what the first one
        // stored.
        game.Host.IsOnline = false;
        game.Reboot();
        game.Launch();
        Assert.Equal(20.5f, GameController.Instance.ShowInterTime);
    }

    /// <summary>
    /// The country is GB in every case. ALL or an exact match holds the build, while gb in lower
    /// case, null and a bare string do not. A target equal to the running version does not hold it
    /// either.
    /// </summary>
    [Theory]
    [InlineData(true, """["ALL"]""", Newer, true)]
    [InlineData(true, """["US", "GB"]""", Newer, true)]
    [InlineData(true, """["US", "gb"]""", Newer, false)]
    [InlineData(true, "null", Newer, false)]
    [InlineData(true, "\"ALL\"", Newer, false)]
    [InlineData(true, """["ALL"]""", Config.versionCode, false)]
    [InlineData(false, """["ALL"]""", Newer, false)]
    public void AnOldBuildIsHeldWhereTheRuleApplies(bool isOn, string countries, int target, bool isHeld)
    {
        using var game = WithRule(
            $""" "isOn": {(isOn ? "true" : "false")}, "countrys": {countries}, "target_version_and": {target}""");

        Assert.Equal(isHeld, Check(game));
        if (!isHeld) return;

        game.Click("Update");
        Assert.Equal(new Uri(Config.OPEN_LINK_RATE), Assert.Single(game.Host.OpenedLinks));
        Assert.Equal("https", game.Host.OpenedLinks[0].Scheme);
        Assert.False(game.Shown<ForceUpdateBox>()!.noThanksBtn.IsShown);
    }

    /// <summary>
    /// A target version above the build makes the update compulsory, while a minimum version above
    /// it only offers one.
    /// </summary>
    [Theory]
    [InlineData(Newer, 0, "You need to update the latest version to play.")]
    [InlineData(0, Newer, "New version is available on the store. Please update to the latest version to get more new features.")]
    public void EachFormOfTheUpdatePopupReadsRight(int target, int least, string text)
    {
        using var game = WithRule(
            $""" "isOn": true, "countrys": ["ALL"], "target_version_and": {target}, "min_version_and": {least}""");

        Assert.True(Check(game));
        Assert.Equal(text, game.Shown<ForceUpdateBox>()!.forceUpdateTxt.Text);
    }

    [Fact]
    public void AnUpdateThatCannotOpenSaysSoAtItsButtonAndTheRuleStillHolds()
    {
        using var game = WithRule($""" "isOn": true, "countrys": ["ALL"], "target_version_and": {Newer}""");
        Assert.True(Check(game));
        // Opening the store page now fails. The popup must stay on top with a red message near its
        // button, as closing it would let an old build play on.
        game.Host.OpensLinks = false;

        var button = game.Shown<ForceUpdateBox>()!.forceUpdateBtn;
        game.Click(button);
        game.Seconds(0.3);

        var toast = Assert.Single(GameController.Instance.moneyEffectController.poolEffect, effect => effect.IsShown);
        Assert.Equal(("This link won't open", Colour.Red), (toast.textContent.Text, toast.textContent.Colour));
        float distance = Vector2.Distance(toast.WorldPosition, button.WorldPosition);
        Assert.True(distance < 200, $"the toast is {distance} away from the button");
        Assert.IsType<ForceUpdateBox>(game.TopPopup);
        Assert.Empty(game.Host.OpenedLinks);
    }

    [Fact]
    public void TheOptionalPopupWaitsForItsDelayWhateverTheClockIsSetTo()
    {
        using var game = WithRule(
            $""" "isOn": true, "countrys": ["ALL"], "min_version_and": {Newer}, "time_delay_show": 3600""");

        Assert.True(Check(game));
        game.Click("No thanks");
        // A day on the clock is 86,400 seconds, far more than the delay of 3600, yet the popup
        // stays away. Only stepping the run itself by 3600 seconds brings it back.
        game.Host.Now = game.Host.Now.AddDays(1);
        Assert.False(Check(game));
        game.Run.Step(3600);
        Assert.True(Check(game));
    }

    [Fact]
    public void AJunkCountryIsLookedUpAgainAtTheNextLevel()
    {
        using var game = WithRule($""" "isOn": true, "countrys": ["ALL"], "target_version_and": {Newer}""");
        game.Run.Provide<ICountryLookup>(new Lookup("""{"country": 5}"""));
        // Asks for the country again, and the reply holds a number where text is expected, so no
        // country is kept and even a rule for ALL does not apply.
        GameController.Instance.ForceUpdateController.Init();
        Assert.False(Check(game));

        game.Run.Provide<ICountryLookup>(new Lookup("""{"country": "GB"}"""));
        // The check itself repeats the lookup while no country is known, so no second Init is
        // needed.
        Assert.True(Check(game));
    }

    [Theory]
    [InlineData("500 Oops", """{"country": "GB"}""")]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", "null")]
    [InlineData("200 OK", """{"country": ["GB"]}""")]
    [InlineData("200 OK", "huge")]
    public void ABadCountryReplyKeepsNoCountryUntilALaterLookupSucceeds(string status, string body)
    {
        // The letters alone already reach the download limit, and the JSON around them takes the
        // reply over it.
        if (body == "huge") body = $$"""{"country": "{{new string('G', Http.DefaultMaxBytes)}}"}""";
        // Gives the bad reply to the first lookup and a good one to the second, in that order.
        using var server = new ReplyServer((status, body), ("200 OK", """{"country": "GB"}"""));
        using var game = WithRule($""" "isOn": true, "countrys": ["GB"], "target_version_and": {Newer}""");
        // Copies the current settings and changes only the address, so the real lookup provided
        // next asks the local server.
        game.Run.Provide(Settings.Current with { CountryLookupUrl = server.Address });
        game.Run.Provide<ICountryLookup>(new LocalCountryLookup());

        GameController.Instance.ForceUpdateController.Init();
        game.FinishDownloads();
        Assert.Equal("", ForceUpdateController.country);

        GameController.Instance.ForceUpdateController.InitHome();
        game.FinishDownloads();
        game.Frames(3);
        Assert.Equal("GB", ForceUpdateController.country);
        Assert.NotNull(game.Shown<ForceUpdateBox>());
    }

    [Fact]
    public void AWaitingCheckEndsWithItsLevelAndTheNextLevelChecksOnce()
    {
        // The lookup stays open through two visits to a level and is asked only once. When the
        // answer comes at home, the checks left behind must not open the popup there. The level
        // opened afterwards uses the kept country, so the count stays at 1.
        using var game = LookingUpSlowly(out var lookup);
        GameController.Instance.ForceUpdateController.InitHome();

        game.Click(game.Play.uiController.homeButton);
        game.WaitForHome().ClearPopups().OpenLevel(0);
        game.Click(game.Play.uiController.homeButton);
        game.WaitForHome().ClearPopups();
        Assert.Equal(1, lookup.Asked);

        lookup.Answer("""{"country": "GB"}""");
        game.Seconds(1);
        Assert.Null(game.Shown<ForceUpdateBox>());

        game.OpenLevel(0);
        Assert.NotNull(game.Shown<ForceUpdateBox>());
        Assert.Equal(1, lookup.Asked);
    }

    [Fact]
    public void LevelsThatStartWhileTheCountryIsLookedUpWaitForThatOneLookup()
    {
        using var game = LookingUpSlowly(out var lookup);
        // Three levels share the question already open, so the count stays at 1. Once it fails,
        // the next level asks anew and the one after that waits for the same question, which makes
        // 2.
        StartLevels(game, 3);
        Assert.Equal(1, lookup.Asked);

        lookup.Fail();
        StartLevels(game, 2);
        Assert.Equal(2, lookup.Asked);
        Assert.Null(game.Shown<ForceUpdateBox>());

        lookup.Answer("""{"country": "GB"}""");
        game.Frames(3);
        Assert.Equal("GB", ForceUpdateController.country);
        Assert.NotNull(game.Shown<ForceUpdateBox>());
    }

    /// <summary>An old build that a rule for every country holds, whose country has just been asked for again.</summary>
    static TestGame LookingUpSlowly(out SlowLookup lookup)
    {
        var game = WithRule($""" "isOn": true, "countrys": ["ALL"], "target_version_and": {Newer}""");
        // Replaces the lookup that answered at once, so that the Init below leaves a question open
        // for the test to answer.
        game.Run.Provide<ICountryLookup>(lookup = new SlowLookup());
        GameController.Instance.ForceUpdateController.Init();
        return game;
    }

    /// <summary>
    /// Goes home before each level, since the game is already in one when this is called.
    /// </summary>
    static void StartLevels(TestGame game, int count)
    {
        for (int level = 0; level < count; level++)
        {
            game.Click(game.Play.uiController.homeButton);
            game.WaitForHome().ClearPopups().OpenLevel(0);
        }
    }

    // The rule arrives once the level is up, so that the level's own check has not seen it.
    static TestGame WithRule(string members)
    {
        // With two dollar signs only double braces insert a value, so the single braces stay as
        // JSON. Callers pass just the members of the rule.
        var game = InLevel().WithRemoteValues($$"""{"force_update_config": { {{members}} } }""");
        game.Run.Provide<ICountryLookup>(new Lookup("""{"ip": "::1", "country": "GB"}"""));
        // Settles the country before the rule is fetched, so a later Check depends on the rule
        // alone unless a test changes the lookup.
        GameController.Instance.ForceUpdateController.Init();
        RemoteConfigController.FetchDataNow();
        game.Frames(5);
        return game;
    }

    /// <summary>
    /// Runs the check that a level makes, and gives it three frames to put the popup on screen
    /// before looking.
    /// </summary>
    static bool Check(TestGame game)
    {
        GameController.Instance.ForceUpdateController.InitHome();
        game.Frames(3);
        return game.Shown<ForceUpdateBox>() is not null;
    }

    sealed class Lookup(string reply) : ICountryLookup
    {
        /// <summary>
        /// Replies before Ask returns, so the country is settled within the call that asked for it.
        /// </summary>
        public void Ask(Action<string> replied, Action<Exception> failed) => replied(reply);
    }

    /// <summary>A lookup that answers only when told to, and then every question still open.</summary>
    sealed class SlowLookup : ICountryLookup
    {
        readonly List<(Action<string> Replied, Action<Exception> Failed)> open = [];

        public int Asked { get; private set; }

        public void Ask(Action<string> replied, Action<Exception> failed)
        {
            open.Add((replied, failed));
            Asked++;
        }

        /// <summary>
        /// The open questions are taken off the list before any is answered, so one asked from
        /// inside a reply waits for the next Answer or Fail.
        /// </summary>
        public void Answer(string reply) => Close().ForEach(question => question.Replied(reply));

        public void Fail() => Close().ForEach(question => question.Failed(new TimeoutException("No answer.")));

        List<(Action<string> Replied, Action<Exception> Failed)> Close()
        {
            // The copy has to come before Clear, which would otherwise empty the very list that is
            // returned.
            var questions = open.ToList();
            open.Clear();
            return questions;
        }
    }
}
