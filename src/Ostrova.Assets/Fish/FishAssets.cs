using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>Serves the model and the portrait of everything that can be caught, by fish id.</summary>
public static partial class FishAssets
{
    public const string ModelFolder = "shark/";
    public const string Shader = "Unlit/FishBt";
    public const float ModelLength = 2;
    public const int PortraitWidth = 200;
    public const int PortraitHeight = 130;

    static readonly Dictionary<string, Func<Creature>> Oddities = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Fish_07_07_07"] = () => new SunkenChest(),
        [BossModels.CrabId] = () => new MechaCrab(ModelLength),
    };

    // From the easiest challenge to the hardest.
    static readonly SKColor[] ChallengeDyes =
    [
        .. new[] { "#2FC86090", "#2580F0A0", "#9A3FF0B0", "#FFB014D0", "#F0281ED0" }.Select(Ink.Parse),
    ];

    public static IEnumerable<string> Ids => FishLibrary.SpeciesIds.Concat(Oddities.Keys).Order();

    [Asset(ModelFolder)]
    static Template? Model(string path)
    {
        if (IdOf(path[ModelFolder.Length..]) is not { } id)
            return null;
        Creature creature = Oddities.TryGetValue(id, out var make)
            ? make()
            : new FishCreature(FishLibrary.Find(id)!, ModelLength);
        Clip[] clips = [.. FishMotions.All.Select(creature.Act)];
        return new Template(
            id,
            root =>
            {
                var rig = new Node("Rig", root);
                creature.Build(rig, Shader);
                rig.Add<ClipPlayer>().Add(clips).AutoPlay = true;
            }
        );
    }

    [Asset("Fish_")]
    static Texture? Portrait(string name)
    {
        if (IdOf(name) is not { } id)
            return null;
        return new Texture(id, PortraitWidth, PortraitHeight, Render) { Scalable = true, RendersOwnPixels = true };

        // A window shows many portraits at once, so they are kept on disk rather than painted in its first frame.
        Pixels Render(float scale)
        {
            var size = new SKSizeI(
                (int)MathF.Ceiling(PortraitWidth * scale),
                (int)MathF.Ceiling(PortraitHeight * scale)
            );
            return PictureCache.Get(
                PortraitRecipe(id),
                size.Width,
                size.Height,
                () => Pixels.Paint(size.Width, size.Height, canvas => DrawPortrait(canvas, id, SKRect.Create(size)))
            );
        }
    }

    /// <summary>Everything on which a portrait depends, as the key under which it is kept on disk.</summary>
    static string PortraitRecipe(string id) =>
        $"Portrait {id} {typeof(FishAssets).Module.ModuleVersionId} {FishLibrary.Source(id)}";

    /// <summary>The dyed skin of a challenge's fish. A skin fits one species, so the path ends in the fish id.</summary>
    [Asset("ScaleTexture/Fish/")]
    static Texture? ChallengeSkin(string path)
    {
        Match parts = ChallengeSkinPath().Match(path);
        if (!parts.Success || FishLibrary.Find(parts.Groups["fish"].Value) is not { } fish)
            return null;
        int difficulty = Math.Clamp(int.Parse(parts.Groups["difficulty"].Value), 1, ChallengeDyes.Length);
        return new FishAtlas(new FishShape(fish)).ToTexture(FishAtlas.PixelsToUnit, ChallengeDyes[difficulty - 1]);
    }

    static void DrawPortrait(SKCanvas canvas, string id, SKRect box)
    {
        if (Oddities.TryGetValue(id, out var make))
            MeshPortrait.Draw(canvas, make().Mesh, box);
        else
            new FishPortrait(canvas, FishLibrary.Find(id)!).Draw(box);
    }

    static string? IdOf(string name) => Ids.FirstOrDefault(id => id.Equals(name, StringComparison.OrdinalIgnoreCase));

    [GeneratedRegex(@"/Challenge_\d+_(?<difficulty>\d{1,3})/(?<fish>\w+)$")]
    private static partial Regex ChallengeSkinPath();
}
