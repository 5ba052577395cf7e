/*
 * Compares vectors axis by axis within a tolerance. The wider tests combine the single-axis ones,
 * and the two-dimensional test joins them by giving both vectors a Z of 0.
 */
namespace Velmora.Extensions;

public static class EngineVector2Ext
{
    public const float Epsilon = 0.00001f;

    public static bool EqualsXY(this Vector2 vector, Vector2 targetVector, float epsilon = Epsilon) =>
        new Vector3(vector, 0).EqualsXY(new Vector3(targetVector, 0), epsilon);
}

public static class EngineVector3Ext
{
    private const float _Epsilon = EngineVector2Ext.Epsilon;

    public static bool EqualsXYZ(this Vector3 vector, Vector3 targetVector, float epsilon = _Epsilon) =>
        vector.EqualsXY(targetVector, epsilon) && vector.EqualsZ(targetVector, epsilon);

    public static bool EqualsXY(this Vector3 vector, Vector3 targetVector, float epsilon = _Epsilon) =>
        vector.EqualsX(targetVector, epsilon) && vector.EqualsY(targetVector, epsilon);

    /// <summary>
    /// The comparison is strict, so an epsilon of 0 makes even identical values unequal. Each axis
    /// is judged alone: with an epsilon of 1, offsets of 0.9 on both X and Y pass, though the
    /// distance is about 1.27.
    /// </summary>
    public static bool EqualsX(this Vector3 vector, Vector3 targetVector, float epsilon = _Epsilon) =>
        Math.Abs(vector.X - targetVector.X) < epsilon;

    public static bool EqualsY(this Vector3 vector, Vector3 targetVector, float epsilon = _Epsilon) =>
        Math.Abs(vector.Y - targetVector.Y) < epsilon;

    public static bool EqualsZ(this Vector3 vector, Vector3 targetVector, float epsilon = _Epsilon) =>
        Math.Abs(vector.Z - targetVector.Z) < epsilon;
}
