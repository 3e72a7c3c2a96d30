namespace Plivantis.Tools.Shots;

/// <summary>A folder of numbered screenshots, in the order they were taken.</summary>
sealed class Album(string folder)
{
    public const int Width = 540;

    int count;

    public List<string> Files { get; } = [];

    /// <summary>Lets the screen come to rest, and saves it under the next number.</summary>
    public void Take(TestGame game, string name, double settle = 0.8)
    {
        game.Seconds(settle);
        string file = Path.Combine(folder, $"{++count:D3}-{name}.png");
        game.SaveScreenshot(file, Width);
        Files.Add(file);
        Console.WriteLine(Path.GetFileName(file));
    }

    /// <summary>Waits for a popup to finish opening, and takes it.</summary>
    public void TakePopup<T>(TestGame game, string name, double settle = 0.8) where T : BaseBox
    {
        game.WaitForPopup<T>();
        Take(game, name, settle);
    }

    /// <summary>Opens a popup by the button of that name, takes it, and closes it by its cross.</summary>
    public void Visit<T>(TestGame game, string button, string name, double settle = 0.8) where T : BaseBox
    {
        game.Click(button);
        TakePopup<T>(game, name, settle);
        game.CloseTopPopup();
    }
}
