namespace Plivantis.Tools.Soak;

// What happens around the game: the window is put away, the game is restarted or killed, the date jumps, the network
// comes and goes, and the ads fail.
sealed partial class RandomPlayer
{
    // A minimised window plays no frames; the date goes on meanwhile.
    void Minimise()
    {
        int seconds = dice.Next(1, 600);
        Note($"minimise {seconds}");
        game.Run.SetBackground(true);
        game.Host.Now = game.Host.Now.AddSeconds(seconds);
        game.Run.SetBackground(false);
        game.Frames();
    }

    void Restart()
    {
        Note($"restart");
        game.Restart();
        watchdog.Restarted();
    }

    void Crash()
    {
        Note($"crash");
        game.Reboot(crash: true);
        game.Launch();
        watchdog.Restarted();
    }

    // Mostly on, by hours or days; now and then back, as a player who sets the clock does.
    void JumpTheDate()
    {
        double hours = dice.Next(10) == 0 ? -dice.Next(1, 30) : dice.Next(1, 80);
        Note($"date {hours:+0;-0} h");
        game.Host.Now = game.Host.Now.AddHours(hours);
        game.Frames();
    }

    void ToggleTheNetwork()
    {
        game.Host.IsOnline = !game.Host.IsOnline;
        Note($"network {(game.Host.IsOnline ? "on" : "off")}");
        game.Frames();
    }

    // Any format may fail to load or to show, take its time to load or never answer, for this run and the ones after
    // it; and the network may call back from a thread of its own, and report a video's reward after its close.
    void ChangeTheAds()
    {
        double fill = dice.Next(5) / 4.0, failures = dice.Next(3) / 4.0, silence = dice.Next(3) == 0 ? 0.25 : 0;
        float loadSeconds = dice.Next(4) switch { 0 => 0, 1 => 0.5f, 2 => 3, _ => 20 };
        bool isOffThread = dice.Next(2) == 0, isRewardLate = dice.Next(2) == 0;
        var formats = Enum.GetValues<AdFormat>();
        string thread = isOffThread ? " off thread" : "", reward = isRewardLate ? " reward after close" : "";
        Note($"ads fill {fill} fail {failures} silent {silence} load {loadSeconds} s{thread}{reward}");
        game.Settings = game.Settings with
        {
            Ads = game.Settings.Ads with
            {
                Fill = formats.ToDictionary(format => format, _ => fill),
                ShowFailures = formats.ToDictionary(format => format, _ => failures),
                SilentLoads = formats.ToDictionary(format => format, _ => silence),
                LoadSeconds = loadSeconds,
                CallsBackOffThread = isOffThread,
                RewardsAfterClose = isRewardLate,
            },
        };
        game.Run.Provide(game.Settings);
        game.Frames();
    }
}
