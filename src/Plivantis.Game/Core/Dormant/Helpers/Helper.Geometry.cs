namespace Plivantis.Game.Core;

// Dormant: points, directions and turning. Angles are degrees.
public static partial class Helper
{
    const float QuarterTurn = 90;
    const float HalfTurn = 180;
    const float FullTurn = 360;

    /// <summary>Cuts a number after <paramref name="Round"/> decimal places, towards zero.</summary>
    public static float DecimalRounding(float Num, int Round)
    {
        float power = MathF.Pow(10, Round);
        return (int)(Num * power) / power;
    }

    /// <summary>The direction that lies clockwise of <paramref name="vectorP"/> by an angle.</summary>
    public static Vector3 GetDirectionFromAngle(Vector3 vectorP, float angle, Vector3 positionStart)
    {
        var right = new Vector3(vectorP.Y, -vectorP.X, 0);
        switch (angle)
        {
            case 0: return vectorP;
            case QuarterTurn: return Unit(right);
            case HalfTurn: return -vectorP;
            case FullTurn: return Unit(-right);
        }

        float slope = MathF.Tan(float.DegreesToRadians(Math.Abs(angle > FullTurn ? angle - FullTurn : angle)));
        var ahead = GetPointDistanceFromObject(1, vectorP, positionStart);
        return Unit(GetPointDistanceFromObject(slope, right, ahead) - positionStart);
    }

    /// <summary>Also reaches the half of the circle that lies behind <paramref name="vectorP"/>.</summary>
    public static Vector3 GetDirectionFromAngle_2(Vector3 vectorP, float angle, Vector3 positionStart)
    {
        angle = Math.Abs(angle);
        bool isBehind = angle is > QuarterTurn and < HalfTurn + QuarterTurn;
        return GetDirectionFromAngle(isBehind ? -vectorP : vectorP, angle, positionStart);
    }

    /// <summary>Whether raising the yaw is the shorter way from one rotation to another.</summary>
    public static bool GetRotateDirection(Quaternion from, Quaternion to)
    {
        return (Yaw(to) - Yaw(from) + FullTurn) % FullTurn <= HalfTurn;

        static float Yaw(Quaternion rotation)
        {
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            return AngleOf(forward.Z, forward.X);
        }
    }

    public static void LookAtToDirection(Vector3 diretion, Node objLookAt, float speedLockAt) =>
        LookAtToDirectionAngleDetal(diretion, objLookAt, 0, speedLockAt);

    /// <summary>One frame's share of turning a node's underside towards a direction.</summary>
    public static void LookAtToDirectionAngleDetal(
        Vector3 diretion, Node objLookAt, float AngleDetal, float speedLockAt) =>
        TurnTowards(objLookAt, AngleOf(diretion.X, diretion.Y) + QuarterTurn + AngleDetal, speedLockAt);

    /// <summary>For a position on the ground, whose depth takes the place of the height.</summary>
    public static void LookAtToPosition(Vector3 position, Node objLookAt, float speedRotate) =>
        LookAtToDirection(new Vector3(position.X - objLookAt.WorldPosition.X, position.Z, 0), objLookAt, speedRotate);

    public static void LookAtToPositionAngleDetal(
        Vector3 position, Node objLookAt, float AngleDetal, float speedRotate) =>
        LookAtToDirectionAngleDetal(
            position - new Vector3(objLookAt.WorldPosition, 0), objLookAt, AngleDetal, speedRotate);

    public static int gcd(int a, int b) => b == 0 ? a : gcd(b, a % b);

    public static bool IsFourThreeAspect() => HasAspect(3, 4);

    public static bool IsSixteenNineAspect() => HasAspect(9, 16);

    static bool HasAspect(int width, int height)
    {
        int unit = gcd(Screen.Width, Screen.Height);
        return Screen.Width / unit == width && Screen.Height / unit == height;
    }

    static float AngleOf(float x, float y) => float.RadiansToDegrees(MathF.Atan2(y, x));

    static float ShorterTurn(float from, float to) => MathF.IEEERemainder(to - from, FullTurn);

    static void TurnTowards(Node node, float angle, float speed) =>
        node.Rotation += ShorterTurn(node.Rotation, angle) * Math.Clamp(Time.Delta * speed, 0, 1);
}
