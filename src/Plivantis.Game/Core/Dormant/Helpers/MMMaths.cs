namespace Plivantis.Game.Core;

/// <summary>Odds and ends of arithmetic. Angles are degrees.</summary>
public static class MMMaths
{
    public static Vector2 Vector3ToVector2(Vector3 target) => target.AsVector2();

    public static Vector3 Vector2ToVector3(Vector2 target, float newZValue = 0) => new(target, newZValue);

    public static Vector3 RandomVector3(Vector3 minimum, Vector3 maximum) => new(
        Dice.Range(minimum.X, maximum.X), Dice.Range(minimum.Y, maximum.Y), Dice.Range(minimum.Z, maximum.Z));

    /// <summary>Anticlockwise in the plane of the screen, in which the result then lies.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, float angle) =>
        RotatePointAroundPivot(point, pivot, new Vector3(0, 0, angle)) with { Z = 0 };

    /// <summary>About the z axis first, then x, then y.</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angle)
    {
        var radians = Vector3.DegreesToRadians(angle);
        var rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return pivot + Vector3.Transform(point - pivot, rotation);
    }

    public static int Sum(params int[] thingsToAdd) => thingsToAdd.Sum();

    /// <summary>From 1 to <paramref name="numberOfSides"/>, both included.</summary>
    public static int RollADice(int numberOfSides) => 1 + Dice.Range(0, numberOfSides);

    /// <summary>True <paramref name="percent"/> times in a hundred.</summary>
    public static bool Chance(int percent) => Dice.Range(0, 100) < percent;

    /// <summary>A step towards <paramref name="to"/> that does not pass it.</summary>
    public static float Approach(float from, float to, float amount) =>
        from < to ? Math.Min(from + amount, to) : Math.Max(from - amount, to);
}
