/*
 * Builds a chest from boxes, ellipsoids and lofts, and swings its lid by the Gape of each motion.
 * Box and lid are modelled in the same coordinates: the rim lies at Y 0, the box hangs below it to
 * -Height, and the front faces +Z. The lid's joint sits on the back edge of the rim, so turning it
 * opens the chest like a hinge. Only Gape is read here.
 */
namespace Ostrova.Assets;

/// <summary>The treasure chest that can be fished up. Its lid rattles over the gold.</summary>
public sealed class SunkenChest : Creature
{
    const string LidName = "lid";
    const float HalfWidth = 0.75f;
    const float HalfDepth = 0.48f;
    const float Height = 0.64f;
    const int Planks = 4;

    static readonly Color[] Wood = [Color.Hex(0x9A5A28), Color.Hex(0x824820)];
    static readonly Color Brass = Color.Hex(0xFFC23A);
    static readonly Color Weed = Color.Hex(0x3FAE49);
    /// <summary>
    /// Centres of the brass bands along X, shared by box and lid so that the bands meet at the rim.
    /// </summary>
    static readonly float[] Straps = [-0.56f, 0, 0.56f];

    public SunkenChest()
    {
        RestEuler = new Vector3(0, -60, 0);
        var builder = new MeshBuilder();
        AddBox(builder.Skin(AddJoint("box", TrunkName, default)));
        AddLid(builder.Skin(AddJoint(LidName, "box", new Vector3(0, 0, -HalfDepth))));
        // Finish moves the model up by the same 0.1, which brings the mouth to height 0.
        AddJoint(MouthName, "box", new Vector3(0, -0.1f, HalfDepth + 0.1f));
        Finish(builder.Build("Sunken chest"), Matrix4x4.CreateTranslation(0, 0.1f, 0));
    }

    /// <summary>
    /// A jump's widest gape of 0.7 turns the lid by 31.5 degrees.
    /// </summary>
    protected override void Articulate(Clip clip, Motion motion) =>
        clip.Euler(LidName, time => new Vector3(-45 * motion.Gape(time), 0, 0));

    static void AddBox(MeshBuilder builder)
    {
        for (int plank = 0; plank < Planks; plank++)
        {
            // Each plank is 0.16 high, so the centres lie at -0.08, -0.24, -0.4 and -0.56.
            float y = -Height * (plank + 0.5f) / Planks;
            builder
                .Paint(Wood[plank % 2])
                .Box(new Vector3(0, y, 0), new Vector3(HalfWidth * 2, Height / Planks, HalfDepth * 2));
            // The bands stand out 0.03 at front and back, which keeps their faces off the plane of
            // the wood.
            foreach (float x in Straps)
                builder
                    .Paint(Brass)
                    .Box(new Vector3(x, y, 0), new Vector3(0.14f, Height / Planks, HalfDepth * 2 + 0.06f));
        }
        builder.Paint(Brass).Ellipsoid(new Vector3(0, -0.14f, HalfDepth + 0.05f), new Vector3(0.17f, 0.2f, 0.07f));
        // Still in brass from the line before: the gold, centred on the rim so that it shows under
        // the open lid.
        builder.Ellipsoid(default, new Vector3(0.66f, 0.2f, 0.42f));
        builder
            .Paint(Color.Hex(0x3A2410))
            .Ellipsoid(new Vector3(0, -0.14f, HalfDepth + 0.12f), new Vector3(0.04f, 0.08f, 0.02f), 8);
        foreach (float x in new[] { -0.52f, -0.4f, 0.45f })
        {
            // Fronds further from the middle grow taller: 0.512 at X -0.52, but 0.44 at -0.4.
            Vector3 Frond(float t) =>
                new(
                    x + 0.05f * MathF.Sin(t * 8 + x * 9),
                    -Height + t * (0.2f + MathF.Abs(x) * 0.6f),
                    HalfDepth + 0.09f
                );
            builder.Paint(Weed).Tube([.. Steps.Over(8).Select(Frond)], t => 0.055f * (1.1f - t), 6);
        }
    }

    static void AddLid(MeshBuilder builder)
    {
        const int Slices = 20;
        for (int slice = 0; slice < Slices; slice++)
        {
            float from = float.Lerp(-HalfWidth, HalfWidth, (float)slice / Slices);
            float to = from + HalfWidth * 2 / Slices;
            // Slices are 0.075 wide and judged by their middles; those at -0.0375 and 0.0375 form
            // the centre band.
            bool isStrap = Straps.Any(x => MathF.Abs((from + to) / 2 - x) < 0.07f);
            Vector3[] Arch(float x) =>
                [
                    .. Steps
                        .Over(10, 0, MathF.PI)
                        .Select(angle =>
                            new Vector3(x, MathF.Sin(angle) * 0.4f, MathF.Cos(angle) * HalfDepth)
                            * new Vector3(1, isStrap ? 1.06f : 1, isStrap ? 1.06f : 1)
                        ),
                ];
            builder.Paint(isStrap ? Brass : Wood[0]).Loft([Arch(from), Arch(to)]);
            if (slice is 0 or Slices - 1)
            {
                Vector3[] end = Arch(slice == 0 ? from : to);
                // Drawn in both windings, so the end wall shows from outside and from within the
                // open lid.
                builder.Paint(Wood[1]).Polygon(end).Polygon([.. Enumerable.Reverse(end)]);
            }
        }
    }
}
