namespace Plivantis.Tools.Shots;

/// <summary>Photographs every screen and popup of the game, and every page before and after it is filled.</summary>
static class ShotsCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder]) return Program.Misuse("shots DIR");

        Directory.CreateDirectory(folder);
        var album = new Album(folder);
        try
        {
            FirstLaunch.Shoot(album);
            Pages.Shoot(album);
            Home.Shoot(album);
            InLevel.Shoot(album);
            Offline.Shoot(album);
            Ads.ShootTheNoAdsOffer(album);
            Ads.Shoot(album);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"After {album.Files.Count} pictures: {error}");
            return 1;
        }

        Console.WriteLine($"{album.Files.Count} pictures in {folder}");
        return 0;
    }
}
