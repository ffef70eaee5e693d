namespace Zorvid.Engine;

/// <summary>Stepping, comparing and turning. Space is left-handed: x right, y up, z forward.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>Steps toward the target and lands on it exactly.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float step)
    {
        float distance = Vector2.Distance(value, target);
        return distance <= step ? target : value + (target - value) / distance * step;
    }

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float step)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= step ? target : value + (target - value) / distance * step;
    }

    public static Quaternion RotateTowards(Quaternion value, Quaternion target, float degrees)
    {
        float apart = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(value, target)), 1)) / RadiansPerDegree;
        return apart <= degrees ? target : Quaternion.Slerp(value, target, degrees / apart);
    }

    /// <summary>Equality within single-precision tolerance.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Interpolates by <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    /// <summary>One step of a critically damped spring, which never overshoots.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float offset = value - target;
        float push = (velocity + stiffness * offset) * deltaTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        float next = (offset + push) * decay;
        bool overshot = next * offset < 0;
        velocity = overshot ? 0 : (velocity - stiffness * push) * decay;
        return overshot ? target : target + next;
    }

    /// <summary>A rotation from degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * RadiansPerDegree, x * RadiansPerDegree, z * RadiansPerDegree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new(Degrees(MathF.Asin(Math.Clamp(-m.M32, -1, 1))), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));

        static float Degrees(float radians) => (radians / RadiansPerDegree + 360) % 360;
    }

    /// <summary>The rotation, without roll, that turns +z into <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>A repeatable value in [0, 1) for a pair of integers: chance for effects, which must not disturb the rules' draws.</summary>
    public static float Noise(int a, int b)
    {
        uint h = (uint)a * 0x9E3779B1u + (uint)b * 0x85EBCA77u;
        h = (h ^ (h >> 16)) * 0x7FEB352Du;
        h = (h ^ (h >> 15)) * 0x846CA68Bu;
        return ((h ^ (h >> 16)) >> 8) / 16777216f;
    }
}
