/*
 * Measures a path once, then finds positions on it by distance. The constructor joins start and
 * stops, has Smooth replace them with curve samples if asked, and sums the lengths into distances,
 * index for index with points. At scales progress by the total length and interpolates within the
 * segment that it reaches.
 */
namespace Marzelle.Engine;

/// <summary>A line through points, walked at an even pace.</summary>
internal sealed class Route
{
    private const int CurveSubdivisions = 10;

    private readonly List<Vector2> points;
    private readonly float[] distances;

    public Route(Vector2 start, Vector2[] stops, bool curved)
    {
        points = stops.Length > 0 && stops[0] == start ? [.. stops] : [start, .. stops];
        if (curved)
            points = Smooth(points);
        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public Vector2 At(float progress)
    {
        var distance = Math.Max(progress, 0) * distances[^1];
        for (var i = 1; i < points.Count; i++)
        {
            // The strict test passes over segments of no length, so the division is never by zero.
            if (distance < distances[i])
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }
        // Progress of 1 or more, as from an overshooting ease, stays on the last point.
        return points[^1];
    }

    private static List<Vector2> Smooth(List<Vector2> stops)
    {
        List<Vector2> curve = [];
        for (var i = 0; i + 1 < stops.Count; i++)
        {
            var (a, b, c, d) = (stops[Math.Max(i - 1, 0)], stops[i], stops[i + 1], stops[Math.Min(i + 2, stops.Count - 1)]);
            for (var part = 0; part < CurveSubdivisions; part++)
            {
                var t = (float)part / CurveSubdivisions;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        // Each segment is sampled from t = 0 to 0.9 only, so the final stop is still missing here.
        curve.Add(stops[^1]);
        return curve;
    }
}
