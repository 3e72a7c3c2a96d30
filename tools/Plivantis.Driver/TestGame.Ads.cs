using System.Text.Json;

namespace Plivantis.Driver;

/// <summary>A line of an event file, with its parameters in their order.</summary>
public sealed record LoggedEvent(string Name, OrderedDictionary<string, JsonElement> Params)
{
    public string this[string parameter] => Params[parameter].ToString();

    /// <summary>Such as <c>level_start level=0 level_mode=NORMAL</c>.</summary>
    public override string ToString() =>
        string.Join(' ', Params.Select(each => $"{each.Key}={each.Value}").Prepend(Name));
}

// Consent, ads, remote values and the event files.
public sealed partial class TestGame
{
    /// <summary>The full-screen ad that is up, if any.</summary>
    public PictureAdView? Ad => Shown<PictureAdView>();

    /// <summary>The consent form or the privacy options, if either is up.</summary>
    public ConsentFormView? ConsentForm => Shown<ConsentFormView>();

    /// <summary>The analytics events of all runs so far. They begin a second after each launch.</summary>
    public IReadOnlyList<LoggedEvent> Events => ReadJournal(LocalAnalytics.FileName);

    public IReadOnlyList<LoggedEvent> AttributionRecords => ReadJournal(LocalAttribution.FileName);

    bool IsConsentDue => Host.IsOnline && !QuarnUMP.IsChooseCMP;

    /// <summary>Waits for either consent form, and answers it.</summary>
    public void AnswerConsent(bool accept = true)
    {
        Until(() => ConsentForm is not null);
        Click(accept ? ConsentForm!.AcceptButton : ConsentForm!.DeclineButton);
    }

    /// <summary>Waits for an ad of any kind, sits through it and closes it. A video pays its reward.</summary>
    public void WatchAd()
    {
        Until(() => Ad is not null, seconds: 5);
        Click(Ad is VideoAdView video ? video.CollectButton : Ad!.CloseButton);
    }

    /// <summary>Waits for an ad, and closes it as early as it can be. A video pays nothing.</summary>
    public void CloseAd()
    {
        Until(() => Ad is not null, seconds: 5);
        Click(Ad!.CloseButton);
    }

    /// <summary>Sits through the ad that is up or announced, if there is one, and tells whether there was.</summary>
    public bool PassAd()
    {
        if (Ad is null && TopPopup is not PopupDelayInter) return false;

        WatchAd();
        return true;
    }

    /// <summary>Writes the file that the next launch fetches, about a second in.</summary>
    public TestGame WithRemoteValues(string json)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, LocalRemoteValues.FileName), json);
        return this;
    }

    // The events of a frame are written between it and the next.
    List<LoggedEvent> ReadJournal(string name)
    {
        Frames();
        string file = Path.Combine(Host.DataFolder, name);
        return File.Exists(file)
            ? [.. File.ReadLines(file).Select(Parse)]
            : [];

        static LoggedEvent Parse(string line) =>
            JsonSerializer.Deserialize<LoggedEvent>(line, JsonSerializerOptions.Web)!;
    }
}
