using Ostrova.Platform;
using Color = Ostrova.Engine.Color;
using Material = Ostrova.Engine.Material;
using Mesh = Ostrova.Engine.Mesh;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// Two ways of drawing that spare pixels' work and leave the picture as it was, to the pixel: a lit ball and a shaft
    /// of light over it whose materials give no texture, drawn without reading one, against the same with a plain white
    /// texture; and a card drawn after another at the very same depth that yields there, against the two drawn the other way round.
    /// </summary>
    static void CheckSameDrawn(GameWindow window, List<string> faults)
    {
        byte[] Drawn(bool textured, bool yielding)
        {
            var root = new Node("Forms");
            root.Attach(new Atmosphere { FogColor = Color.Hex(0x9CC8EC), Ambient = Color.Hex(0x808890) });
            new Node("Sun", root) { LocalEuler = new(40, -35, 0) }.Add<Light>();
            Camera eye = new Node("Camera", root) { Tag = Camera.MainTag, LocalPosition = new(0, 0, -4) }.Add<Camera>();
            (eye.Backdrop, eye.Background) = (CameraBackdrop.Color, Color.Hex(0x20406A));
            var ball = new Material("lit")
            {
                Color = Color.Hex(0xD2A066),
                MainTexture = textured ? Texture.White : null,
            };
            MeshRenderer.Create("Ball", root, new MeshBuilder().Sphere(new(-0.8f, 0.4f, 0), 0.7f).Build(), ball);
            // A faint shaft of light over the ball, fading along its length, as the tank's are.
            var light = new Material("additive")
            {
                Color = Color.Hex(0xBFE6FF, 0.3f),
                MainTexture = textured ? Texture.White : null,
            };
            Mesh shaft = new MeshBuilder()
                .Paint(point => new Color(1, 1, 1, Maths.Clamp01(0.3f + point.Y)))
                .Quad(
                    new(-1.2f, -0.6f, -0.5f),
                    new(-1.5f, 1.2f, -0.5f),
                    new(-0.3f, 1.2f, -0.5f),
                    new(-0.6f, -0.6f, -0.5f)
                )
                .Build("Shaft");
            MeshRenderer.Create("Shaft", root, shaft, light);

            // Two cards in one plane, facing the eye, that overlap across the middle: the red one shows there.
            var red = new Material("unlit") { Blend = Blend.Opaque, Color = Color.Red };
            var blue = new Material("unlit")
            {
                Blend = Blend.Opaque,
                Color = Color.Blue,
                YieldsAtSameDepth = yielding,
            };
            Matrix4x4 left = Matrix4x4.CreateTranslation(0.2f, -0.8f, 0);
            Matrix4x4 right = Matrix4x4.CreateTranslation(0.7f, -0.8f, 0);
            var cards = new MeshBuilder();
            if (yielding)
                cards.Place(left).Card(1, 1).NextMaterial().Place(right).Card(1, 1);
            else
                cards.Place(right).Card(1, 1).NextMaterial().Place(left).Card(1, 1);
            MeshRenderer.Create("Cards", root, cards.Build(), yielding ? [red, blue] : [blue, red]);
            Play(window, 1);
            window.DrawFrame(anew: true);
            byte[] pixels = window.ShownPixels();
            root.Destroy();
            return pixels;
        }

        byte[] plain = Drawn(textured: true, yielding: false);
        byte[] spared = Drawn(textured: false, yielding: true);
        int differing = DifferingExactly(plain, spared);
        if (differing > 0)
            faults.Add(
                $"a lit ball and a shaft of light without a texture and a card that yields at the same depth: {differing} pixels differ "
                    + "from the ball with a white texture and the cards drawn the other way round"
            );
    }
}
