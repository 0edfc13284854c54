using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Euler-angle conversions in degrees. Rotations apply about Z first, then X, then Y, so a rotation
/// about Z alone is a plain 2D turn (counter-clockwise with x to the right and y up).
/// </summary>
public static class Angles
{
    public static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * FloatMath.DegreesToRadians, degrees.X * FloatMath.DegreesToRadians, degrees.Z * FloatMath.DegreesToRadians);

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * FloatMath.DegreesToRadians);

    /// <summary>Angles in [0, 360) that <see cref="Euler(Vector3)"/> turns back into <paramref name="q"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix entries for q = qY * qX * qZ.
        var sinX = 2f * (q.W * q.X - q.Y * q.Z);
        sinX = FloatMath.Clamp(sinX, -1f, 1f);
        float x = MathF.Asin(sinX), y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            y = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            // Gimbal lock: fold the roll into the yaw.
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0f;
        }
        return new Vector3(FloatMath.Wrap360(x * FloatMath.RadiansToDegrees), FloatMath.Wrap360(y * FloatMath.RadiansToDegrees), FloatMath.Wrap360(z * FloatMath.RadiansToDegrees));
    }
}
