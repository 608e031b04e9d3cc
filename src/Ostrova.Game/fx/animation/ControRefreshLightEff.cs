/*
 * OnCreated chooses folder, picture count and frame time by the node's name and loads the frames;
 * Tick then shows them in an endless round. It counts real time, so the pace does not follow game
 * time.
 */
namespace Ostrova.Game;

/// <summary>A glint made of numbered pictures, with a long blank pause between rounds. The node's name picks the pictures.</summary>
public sealed class ControRefreshLightEff : Component
{
    const int waitratio = 70;

    public Sprite Tex = null!;

    List<Texture?> texturelist = [];
    float spacetime;
    float lasttime;
    float inittime;
    int pictureindex;

    protected override void OnCreated()
    {
        (var drawn, var path, spacetime) = Name switch
        {
            "girft_texture" or "FailedChest_RefreshLight" => (11, "FirstPayGift", 0.06f),
            "DisTexture" => (8, "FlashSale/Light", 0.06f),
            _ => (11, "JewelStore", 0.08f),
        };
        // Numbers beyond the drawn pictures load as null and so make the pause. For "DisTexture",
        // 8 pictures and 70 blanks at 0.06 s give a round of about 4.7 s, with the glint in the
        // first 0.5 s.
        texturelist =
        [
            .. Enumerable
                .Range(1, drawn + waitratio)
                .Select(frame => Resources.TryLoad<Texture>($"ScaleTexture/{path}/{frame}")),
        ];
    }

    protected override void Tick()
    {
        inittime += Time.RealDelta;
        if (inittime - lasttime < spacetime)
            return;
        lasttime = inittime;
        Tex.Texture = texturelist[pictureindex];
        pictureindex = (pictureindex + 1) % texturelist.Count;
    }
}
