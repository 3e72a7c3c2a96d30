namespace Plivantis.Providers;

public enum NetworkSetting { Auto, Online, Offline }

public enum RendererSetting { Auto, Gpu, Cpu }

/// <summary>The settings of a build. <c>settings.json</c> in the data folder overrides any of them.</summary>
public sealed partial record Settings
{
    /// <summary>The settings of the current run.</summary>
    public static Settings Current => Run.Current.Get<Settings>();

    public NetworkSetting Network { get; init; }

    public RendererSetting Renderer { get; init; }

    /// <summary>Where the remote values come from; without it, <c>remote-config.json</c> in the data folder.</summary>
    public string RemoteConfigUrl { get; init; } = "";

    /// <summary>Where the player's country is looked up; without it, the system's region.</summary>
    public string CountryLookupUrl { get; init; } = "";

    /// <summary>The key that the attribution provider knows this build by.</summary>
    public string AttributionDeveloperKey { get; init; } = "";

    public AdSettings Ads { get; init; } = new();

    /// <summary>Shows the cheat panel and the test buttons.</summary>
    public bool Cheats { get; init; }

    /// <summary>Prints where the next sticker and its outline are, for a script that plays in a real window.</summary>
    public bool ReportsPlay { get; init; }
}
