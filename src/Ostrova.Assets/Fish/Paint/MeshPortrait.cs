/*
 * Paints the mesh once into an off-screen image at twice the box's size, then draws that image
 * repeatedly: first as dark, slightly shifted silhouettes that form the outline, then in its own
 * colours on top. DrawFaces turns, fits and sorts the triangles, and Lit gives the colour at their
 * corners.
 */
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Draws a mesh with vertex colours, turned half to the left and outlined, for the catches that are no fish.</summary>
public static class MeshPortrait
{
    const int Oversampling = 2;
    const float Fill = 0.9f;

    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.75f, -0.55f));
    static readonly Quaternion View = Maths.Euler(-18, 0, 0) * Maths.Euler(0, 205, 0);

    public static void Draw(SKCanvas canvas, Mesh mesh, SKRect box)
    {
        (int width, int height) = ((int)box.Width * Oversampling, (int)box.Height * Oversampling);
        using SKImage image = Pixels.Paint(width, height, large => DrawFaces(large, mesh, width, height)).ToImage();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using SKColorFilter dark = SKColorFilter.CreateBlendMode(Ink.Shade(1), SKBlendMode.SrcIn);
        using var outline = new SKPaint { ColorFilter = dark };
        // The oval has 25 points, and every third gives nine, the last on top of the first, so the
        // silhouettes shift eight ways by 1/200 of the box's width.
        foreach (Vector2 step in Ink.Oval(default, box.Width / 200, box.Width / 200).Where((_, i) => i % 3 == 0))
            canvas.DrawImage(
                image,
                SKRect.Create(box.Left + step.X, box.Top + step.Y, box.Width, box.Height),
                smooth,
                outline
            );
        canvas.DrawImage(image, box, smooth);
    }

    static void DrawFaces(SKCanvas canvas, Mesh mesh, int width, int height)
    {
        Vector3[] points = [.. mesh.Vertices.Select(vertex => View.Rotate(vertex))];
        SKRect bounds = Ink.BoundsOf(points.Select(point => point.XY()));
        float scale = Fill * MathF.Min(width / bounds.Width, height / bounds.Height);
        canvas.Translate(width / 2f, height / 2f);
        // The negative scale turns the mesh's upward y into the canvas's downward one.
        canvas.Scale(scale, -scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);

        // With no depth buffer, far faces must be drawn first. The view looks along positive z, so
        // faces turned away are dropped and the rest go by falling sum of their corners' z.
        int[] backToFront =
        [
            .. mesh
                .Triangles.Chunk(3)
                .Where(face =>
                    Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]).Z < 0
                )
                .OrderByDescending(face => face.Sum(corner => points[corner].Z))
                .SelectMany(face => face),
        ];
        using SKVertices faces = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. backToFront.Select(i => new SKPoint(points[i].X, points[i].Y))],
            [.. backToFront.Select(i => Lit(mesh.Colors[i], View.Rotate(mesh.Normals[i])))]
        );
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(faces, SKBlendMode.Modulate, paint);
    }

    static SKColor Lit(Color color, Vector3 normal)
    {
        float facing = Vector3.Dot(normal, ToLight);
        var plain = (SKColor)new SKColorF(color.R, color.G, color.B);
        // Straight at the light the shadow share is 0.36 - 0.42 = -0.06, which Mix clamps to 0,
        // and the shine is 0.4; side-on they are 0.36 and 0.
        return Ink.Lighter(Ink.Darker(plain, 0.36f - 0.42f * facing), MathF.Pow(MathF.Max(facing, 0), 14) * 0.4f);
    }
}
