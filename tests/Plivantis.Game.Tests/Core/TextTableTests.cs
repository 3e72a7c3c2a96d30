using System.Text.RegularExpressions;

namespace Plivantis.Game.Tests.Core;

public partial class TextTableTests
{
    /// <summary>
    /// Builds every popup and plays into both scenes, and finds each wording that goes through the table, so that
    /// a text the table lacks is caught here instead of showing its bare key.
    /// </summary>
    [Fact]
    public void EveryWordingThatAPlayerReadsHasARow()
    {
        using var game = TestGame.NewPlayer().WaitForPage();
        SortedSet<string> wordings = [.. KeysInCode()];
        game.FinishPage();
        var consent = new ConsentForms();
        game.Add(consent.ConsentForm(_ => { }));
        foreach (var answer in Enum.GetValues<ConsentAnswer>()) game.Add(consent.PrivacyOptions(answer, _ => { }, () => { }));
        foreach (var view in Views.Discover(typeof(GameController).Assembly).Values) game.Add(view());
        wordings.UnionWith(Shown());
        GameController.Instance.LoadScene(SceneName.HOME_SCENE);
        game.Until(() => HomeController.Instance is not null && !GameData.sceneIsLoading);
        wordings.UnionWith(Shown());

        string[] missing = [.. wordings.Where(key => !Localization.Exists(key))];
        Assert.Equal([], missing);
        Assert.InRange(wordings.Count, 40, int.MaxValue); // the search itself found the views' wording
    }

    static IEnumerable<string> Shown() => Scenes.FindAll<UILocalize>()
        .Select(text => text.key != "" ? text.key : (text.Node as Label)?.Text ?? "")
        .Where(key => key.Any(char.IsLetter));

    /// <summary>The keys that code looks up by name, such as the texts of toasts.</summary>
    static IEnumerable<string> KeysInCode()
    {
        var source = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(source.FullName, "Plivantis.slnx"))) source = source.Parent!;
        return Directory.EnumerateFiles(Path.Combine(source.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => LookedUp.Matches(File.ReadAllText(file)))
            .Select(match => Regex.Unescape(match.Groups[1].Value));
    }

    [GeneratedRegex(@"Localization\.(?:Get|Format|Localize)\(\s*""((?:[^""\\]|\\.)*)""")]
    static partial Regex LookedUp { get; }
}
