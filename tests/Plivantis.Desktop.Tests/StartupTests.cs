/*
 * Checks what the desktop program does at its start: it parses the options, reads settings.json,
 * claims the data folder and writes the crash log. xUnit makes a new instance for each test case,
 * so each works in a temporary folder of its own, which Dispose deletes. A mistake must end in a
 * StartupException whose message names what was wrong.
 */
using Plivantis.Providers;
using SkiaSharp;

namespace Plivantis.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("plivantis-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OptionsAreReadInAnyOrder() => Assert.Equal(
        new Options("my saves", new SKSizeI(405, 720)), Options.Parse(["--size", "405x720", "--data", "my saves"]));

    /// <summary>
    /// The line is split at its spaces, so "--data --help" gives two arguments, and an option is
    /// not taken as the folder's name. 99999999999 is beyond an int, and must still end in a
    /// StartupException, as Assert.Throws takes no other type.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data", "--data needs")]
    [InlineData("--data --help", "--data needs")]
    [InlineData("--size 540", "'540'")]
    [InlineData("--size 0x960", "'0x960'")]
    [InlineData("--size 540x99999999999", "'540x99999999999'")]
    public void ABadOptionIsNamed(string line, string named) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void SettingsOverrideOnlyWhatTheyName()
    {
        // The folder is still empty here, so a missing file must give the defaults; ReadSettings
        // writes one only afterwards.
        Assert.Equivalent(new Settings(), SettingsFile.Read(folder));
        Assert.Equivalent(
            new Settings { Network = NetworkSetting.Offline, Cheats = true },
            ReadSettings("""{ "network": "offline", "cheats": true }"""));
    }

    /// <summary>
    /// "gpu, cpu" has a case of its own because Enum.Parse takes a list with commas and joins the
    /// values: 1 and 2 would give 3, which is no renderer.
    /// </summary>
    [Theory]
    [InlineData("""{ "cheets": true }""", "no setting \"cheets\"")]
    [InlineData("""{ "cheats": "yes" }""", "\"cheats\" must be true or false")]
    [InlineData("""{ "renderer": "fast" }""", "\"renderer\" must be one of auto, gpu, cpu")]
    [InlineData("""{ "renderer": "gpu, cpu" }""", "\"renderer\" must be one of")]
    [InlineData("""{ "remoteConfigUrl": null }""", "\"remoteConfigUrl\" must be a text")]
    [InlineData("""{ "cheats": true, "cheats": false }""", "cheats")]
    [InlineData("{\n  \"cheats\": tru\n}", "line 2")]
    [InlineData("null", "must be an object")]
    public void AMistakeInTheSettingsIsNamed(string json, string named)
    {
        string message = Assert.Throws<StartupException>(() => ReadSettings(json)).Message;

        Assert.Contains("settings.json", message);
        Assert.Contains(named, message);
    }

    [Fact]
    public void OneGameAtATimeHoldsADataFolder()
    {
        using (new DataFolder(folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder)).Message);

        // Throws if the first holder's Dispose did not let go of the folder.
        new DataFolder(folder).Dispose();
    }

    [Fact]
    public void TheCrashLogHoldsTheLastErrorAndIsNotRewrittenEveryFrame()
    {
        string file = Path.Combine(folder, "crash.log");
        var log = new CrashLog(folder);
        log.Write(new InvalidOperationException("first"));
        log.Write(new InvalidOperationException("second"));
        Assert.Contains("second", File.ReadAllText(file));

        // With the file gone, writing the same error again would show by bringing it back.
        File.Delete(file);
        log.Write(new InvalidOperationException("second"));
        Assert.False(File.Exists(file));
    }

    Settings ReadSettings(string json)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);
        return SettingsFile.Read(folder);
    }
}
