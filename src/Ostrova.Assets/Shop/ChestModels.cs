namespace Ostrova.Assets;

/// <summary>
/// The store's two chests, a rounded gold one and a squarer platina one, each with a lid that opens. Clip "1" drops the
/// chest in, shakes it and throws the lid open; clip "2" closes and opens it again for the next card. Their wood is white
/// under the material's colour, which the opening windows set for each kind of chest.
/// </summary>
public static class ChestModels
{
    const string Prefix = "Shop/Chest_";
    const string Lid = "body/lid";
    const string Body = "body";
    const float HalfWidth = 0.75f;
    const float HalfDepth = 0.5f;
    const float Height = 0.7f;

    static readonly Color Wood = Color.Hex(0xFFFFFF);
    static readonly Color Band = Color.Hex(0xFFD34A);
    static readonly Color Gem = Color.Hex(0x4FE0D8);
    static readonly Color Inside = Color.Hex(0x2A1606);
    static readonly Color Glow = Color.Hex(0xFFE27A);

    [Asset(Prefix)]
    static Template? Make(string path) =>
        path[Prefix.Length..] switch
        {
            "Gold" => Build("Chest_Gold", arched: true),
            "Platina" => Build("Chest_Platina", arched: false),
            _ => null,
        };

    static Template Build(string name, bool arched)
    {
        var (box, lid) = (BoxMesh(arched), LidMesh(arched));
        return new(
            name,
            root =>
            {
                var material = new Material("lit").SetFloat("_Glossiness", 0.6f);
                var body = MeshRenderer.Create(Body, root, box, material).Node;
                MeshRenderer.Create("lid", body, lid, material).Node.LocalPosition = new(0, 0, -HalfDepth);
                root.Add<ClipPlayer>().Add(DropAndOpen(), OpenAgain());
            }
        );
    }

    static Clip DropAndOpen() =>
        new Clip("1", 1.3f)
            .Position(
                Body,
                new Key<Vector3>(0, new(0, 1.6f, 0)),
                new(0.35f, new(0, 0, 0)),
                new(0.45f, new(0, 0.12f, 0)),
                new(0.55f, default)
            )
            .Euler(
                Body,
                new Key<Vector3>(0.55f, default),
                new(0.65f, new(0, 0, 6)),
                new(0.75f, new(0, 0, -6)),
                new(0.85f, new(0, 0, 4)),
                new(0.95f, default)
            )
            .Euler(
                Lid,
                new Key<Vector3>(0, default),
                new(1.0f, default),
                new(1.15f, new(-85, 0, 0)),
                new(1.3f, new(-75, 0, 0))
            );

    static Clip OpenAgain() =>
        new Clip("2", 0.6f)
            .Euler(
                Lid,
                new Key<Vector3>(0, new(-75, 0, 0)),
                new(0.2f, default),
                new(0.45f, new(-85, 0, 0)),
                new(0.6f, new(-75, 0, 0))
            )
            .Scale(Body, new Key<float>(0.15f, 1), new(0.25f, 1.08f), new(0.4f, 1));

    static Mesh BoxMesh(bool arched)
    {
        var builder = new MeshBuilder()
            .Paint(Wood)
            .Box(new(0, Height / 2, 0), new(HalfWidth * 2, Height, HalfDepth * 2));
        foreach (float x in new[] { -0.5f, 0.5f })
            builder.Paint(Band).Box(new(x, Height / 2, 0), new(0.14f, Height + 0.02f, HalfDepth * 2 + 0.04f));
        builder.Paint(Band).Box(new(0, Height - 0.06f, 0), new(HalfWidth * 2 + 0.04f, 0.1f, HalfDepth * 2 + 0.04f));
        builder.Paint(Band).Ellipsoid(new(0, Height - 0.16f, HalfDepth + 0.04f), new(0.16f, 0.2f, 0.06f));
        builder.Paint(Gem).Sphere(new(0, Height - 0.16f, HalfDepth + 0.1f), arched ? 0.07f : 0.09f, sides: 12);
        // The dark inside and the gold within, which show once the lid is up.
        builder
            .Paint(Inside)
            .Box(new(0, Height + 0.005f, 0), new(HalfWidth * 2 - 0.12f, 0.02f, HalfDepth * 2 - 0.12f));
        builder.Paint(Glow).Ellipsoid(new(0, Height + 0.02f, 0), new(HalfWidth * 0.7f, 0.08f, HalfDepth * 0.6f));
        foreach (float x in new[] { -0.74f, 0.74f })
            builder.Paint(Band).Box(new(x, Height / 2, 0), new(0.04f, Height, HalfDepth * 2 + 0.02f));
        return builder.Build("Chest box");
    }

    // The lid hinges at the back, so it is drawn forward of its node.
    static Mesh LidMesh(bool arched)
    {
        var builder = new MeshBuilder();
        if (!arched)
        {
            builder
                .Paint(Wood)
                .Box(new(0, Height + 0.12f, HalfDepth), new(HalfWidth * 2 + 0.06f, 0.24f, HalfDepth * 2 + 0.06f));
            builder.Paint(Band).Box(new(0, Height + 0.25f, HalfDepth), new(HalfWidth * 1.4f, 0.04f, HalfDepth * 1.4f));
            builder.Paint(Inside).Box(new(0, Height - 0.005f, HalfDepth), new(HalfWidth * 2, 0.02f, HalfDepth * 2));
            builder.Paint(Gem).Sphere(new(0, Height + 0.27f, HalfDepth), 0.1f, sides: 12);
            return builder.Build("Chest lid");
        }
        const int Slices = 16;
        for (int slice = 0; slice < Slices; slice++)
        {
            float from = float.Lerp(-HalfWidth, HalfWidth, (float)slice / Slices);
            float to = from + HalfWidth * 2 / Slices;
            bool isBand = MathF.Abs((from + to) / 2 - 0.5f) < 0.08f || MathF.Abs((from + to) / 2 + 0.5f) < 0.08f;
            Vector3[] Arch(float x) =>
                [
                    .. Steps
                        .Over(10, 0, MathF.PI)
                        .Select(angle => new Vector3(
                            x,
                            Height + MathF.Sin(angle) * 0.38f,
                            HalfDepth + MathF.Cos(angle) * HalfDepth * 1.04f
                        )),
                ];
            builder.Paint(isBand ? Band : Wood).Loft([Arch(from), Arch(to)]);
        }
        builder.Paint(Inside).Box(new(0, Height + 0.01f, HalfDepth), new(HalfWidth * 2 - 0.04f, 0.02f, HalfDepth * 2));
        foreach (float x in new[] { -HalfWidth, HalfWidth })
            builder.Paint(Band).Box(new(x, Height + 0.19f, HalfDepth), new(0.05f, 0.38f, HalfDepth * 2 + 0.04f));
        return builder.Build("Chest lid");
    }
}
