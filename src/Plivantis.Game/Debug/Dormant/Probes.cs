/*
 * Logs how a type test tells two sibling classes apart, with ButtonTest passing one of each to
 * Check; Tets separately works out a parallelogram's corner and logs a fixed vector every frame.
 */
namespace Plivantis.Game.Debug;

public class BaseTestInHert
{
    public int ID;
}

public sealed class TestInHert1 : BaseTestInHert
{
    public int A;
}

public sealed class TestInHert2 : BaseTestInHert
{
    public int B;
}

/// <summary>Logs the outcome of a type test.</summary>
public sealed class Inhert_Test : Component
{
    public void ButtonTest()
    {
        Log.Info("test1: ");
        Check(new TestInHert1 { ID = 1, A = 10 });
        Log.Info("test2: ");
        Check(new TestInHert2 { ID = 2 });
    }

    public void Check(BaseTestInHert baseTestInHert)
    {
        // Only TestInHert1 passes, so ButtonTest logs "test1: 10" and "id: 1" for the first object
        // and nothing below the second heading.
        if (baseTestInHert is not TestInHert1 first) return;
        Log.Info($"test1: {first.A}");
        Log.Info($"id: {first.ID}");
    }
}

public sealed class Tets : Component
{
    /// <summary>The fourth corner of a parallelogram.</summary>
    public static Vector2 CalculateFourthPointCoordinates(Vector2 pointA, Vector2 pointB, Vector2 pointC) =>
        pointC - (pointB - pointA);

    protected override void OnFrame() => Log.Info($"{new Vector2(-2, -9)}");
}
