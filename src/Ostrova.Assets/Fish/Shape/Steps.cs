namespace Ostrova.Assets;

/// <summary>Even steps along a range, for sampling curves.</summary>
public static class Steps
{
    /// <summary>The ends of so many segments, both limits included.</summary>
    public static IEnumerable<float> Over(int segments, float from = 0, float to = 1) =>
        Enumerable.Range(0, segments + 1).Select(i => At(i, segments, from, to));

    /// <summary>The end of the <paramref name="i"/>th of so many segments, as <see cref="Over"/> gives it.</summary>
    public static float At(int i, int segments, float from = 0, float to = 1) =>
        segments == 0 ? from : float.Lerp(from, to, (float)i / segments);

    public static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    public static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
}
