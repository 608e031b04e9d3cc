/*
 * Sets up the straight bar's pictures and positions by handing BuildBar a layout, then corrects
 * what BuildBar placed evenly about zero.
 */
namespace Ostrova.Game;

public partial class SubCtrl_WorldBossTension
{
    public const string TemplatePath = "Fight/WorldBossTension";

    protected override float MarkLineY => -9;

    protected override string Shaped(string picture) => picture + "_straight";

    // The zone's marks fit a bar 476 long whose middle lies 10 to the left.
    [Template(TemplatePath)]
    void Build(Node root)
    {
        BuildBar(
            root,
            new Layout(
                Track: new(-10, 0),
                End: new(272, 0),
                Flame: new(-168, -40),
                Caption: new(180, 82),
                CaptionWidth: 150,
                TitleY: 82,
                LightsY: -68
            )
        );
        // BuildBar has put the reel at -272 and the fish's lamp at 272. Both move to -282 and 262
        // to sit evenly about the track at -10, and moving the whole body by 10 then centres the
        // bar.
        m_sprReel.Node.LocalPosition -= new Vector3(10, 0, 0);
        m_sprFishState.Node.LocalPosition -= new Vector3(10, 0, 0);
        mTm.LocalPosition = new(10, 0, 0);
    }
}
