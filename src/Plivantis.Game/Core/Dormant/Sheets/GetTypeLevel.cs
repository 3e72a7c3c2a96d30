using System.Globalization;

namespace Plivantis.Game.Core;

/// <summary>
/// For authoring: downloads a sheet of level numbers, and sorts them into a list for each kind of level.
/// </summary>
public sealed class GetTypeLevel : Component
{
    public int sheetID { get; init; }

    public List<ScanLevel> lsScanLevels { get; } = [];

    public LevelTypee lsLevelType { get; init; } = new([], [], [], [], []);

    /// <param name="dataID">The id of the document that holds the sheet.</param>
    public void LoadData(string dataID)
    {
        lsScanLevels.Clear();
        CSVOnlineReader.ReadGSheet(dataID, sheetID, table =>
        {
            lsScanLevels.AddRange(table.Select(row => new ScanLevel(row)));
            Soft();
        });
    }

    /// <summary>Appends every scanned row to the five lists.</summary>
    public void Soft()
    {
        foreach (var level in lsScanLevels)
        {
            lsLevelType.boomLevel.Add(level.boomLevel);
            lsLevelType.cageLevel.Add(level.CageLevel);
            lsLevelType.sleepLevel.Add(level.Sleep);
            lsLevelType.eggLevel.Add(level.Egg);
            lsLevelType.lockStandLevel.Add(level.LockStandLevel);
        }
    }
}

/// <summary>A row of that sheet. From the first cell that is missing or no whole number, the rest stay 0.</summary>
public sealed class ScanLevel
{
    static readonly string[] Columns = ["Boom", "CageLevel", "Sleep Level", "Egg Level", "LockStandLevel"];

    readonly int[] numbers = new int[Columns.Length];

    public ScanLevel(IReadOnlyDictionary<string, string> row)
    {
        foreach (var (i, column) in Columns.Index())
        {
            if (!int.TryParse(row.GetValueOrDefault(column), CultureInfo.InvariantCulture, out numbers[i])) break;
        }
    }

    public int boomLevel => numbers[0];

    public int CageLevel => numbers[1];

    public int Sleep => numbers[2];

    public int Egg => numbers[3];

    public int LockStandLevel => numbers[4];
}

public sealed record LevelTypee(
    List<int> boomLevel, List<int> cageLevel, List<int> sleepLevel, List<int> eggLevel, List<int> lockStandLevel);
