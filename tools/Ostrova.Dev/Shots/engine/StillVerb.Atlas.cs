using Ostrova.Platform;
using Raylib_cs;
using Color = Ostrova.Engine.Color;

namespace Ostrova.Dev;

static partial class StillVerb
{
    /// <summary>
    /// A scene whose widgets' images filled little of the atlas at most when it was last shown starts on a small page as
    /// it comes again, and what overflows that page goes onto small ones too; a scene that filled more starts on a large
    /// page, even if the images were all made again since and it ended holding little.
    /// </summary>
    static void CheckAtlasPages(GameWindow window, List<string> faults)
    {
        const long Small = 4 << 20;
        const long Large = 16 << 20;
        // More than two small pages hold at three quarters, past which a scene starts on a large page.
        const long Much = 13L << 19;
        Scenes.Register("Few pictures", new Template("Few pictures", root => AddPictures(root, "few", 1)));
        Scenes.Register("Many pictures", new Template("Many pictures", root => AddPictures(root, "many", 1)));
        int added = 0;
        void Visit(string scene, long expected)
        {
            Scenes.Load(scene);
            Settle(window);
            if (AtlasPages() != expected)
                faults.Add(
                    $"in a visit to \"{scene}\", the atlas's pages held {AtlasPages() >> 20} MB, not {expected >> 20}"
                );
        }
        // Adds pictures until the condition holds, or many more than it should take.
        Node AddUntil(Func<bool> holds)
        {
            var more = new Node("More");
            for (int i = 0; i < 100 && !holds(); i++)
            {
                AddPictures(more, $"more {added++}", 1);
                Settle(window);
            }
            return more;
        }
        // A change of the window's size makes every image again, so that the pages hold only what is shown then.
        void MakeAgain()
        {
            (int width, int height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.SetWindowSize(width / 2, height / 2);
            Settle(window);
            Raylib.SetWindowSize(width, height);
            Settle(window);
        }

        Visit("Few pictures", Large);
        Visit("Many pictures", Large);
        long before = GpuHoldings.AtlasFilled;
        AddUntil(() => GpuHoldings.AtlasFilled - before > Much);
        Visit("Few pictures", Small);
        AddUntil(() => AtlasPages() != Small);
        if (AtlasPages() != 2 * Small)
            faults.Add($"past a small page, the atlas's pages held {AtlasPages() >> 20} MB, not {(2 * Small) >> 20}");
        Visit("Many pictures", Large);
        before = GpuHoldings.AtlasFilled;
        AddUntil(() => GpuHoldings.AtlasFilled - before > Much).Destroy();
        MakeAgain();
        // Its last visit overflowed the small page by little.
        Visit("Few pictures", Small);
        Visit("Many pictures", Large);
    }

    // Pictures are painted on other cores, and go onto the pages over the frames after they are first wanted.
    static void Settle(GameWindow window)
    {
        for (long filled = -1; filled != GpuHoldings.AtlasFilled; )
        {
            filled = GpuHoldings.AtlasFilled;
            Play(window, 10);
        }
    }

    static long AtlasPages() => GpuHoldings.ByKind().FirstOrDefault(kind => kind.Kind == "widget atlas pages").Bytes;

    // Each picture takes nearly a fifth of a small page at one pixel to a unit, and none hides another.
    static void AddPictures(Node root, string name, int count)
    {
        const int Side = 480;
        var widgets = new Node("Widgets", root).Add<Panel>();
        for (int i = 0; i < count; i++)
        {
            Color shade = Color.Hex(0x204060u + 0x101010u * (uint)i, 0.5f);
            var sprite = new Node($"Picture {i}", widgets.Node).Add<Sprite>();
            sprite.Texture = new Texture(
                $"{name} {i}",
                Side,
                Side,
                scale => Pixels.Fill((int)(Side * scale), (int)(Side * scale), (_, _) => shade)
            )
            {
                Scalable = true,
            };
            sprite.SetSize(Side, Side);
            sprite.Node.LocalPosition = new(-40 + 20 * i, 0, 0);
        }
    }
}
