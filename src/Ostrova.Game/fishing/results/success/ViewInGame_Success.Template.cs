/*
 * Builds the window's node tree and times its success clip. Build adds the advert sale button to
 * the shared layout and attaches PlayUISound to the animation's node, whose methods the clip's
 * events name. A handler renamed there is followed here through nameof.
 */
namespace Ostrova.Game;

public sealed partial class ViewInGame_Success
{
    ClickDad btnSellAds = null!;
    Label multipleLbl = null!;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        var advertSale = Kit.PriceButton("icon_video", out btnSellAds, Tone.Gain, width: 196, height: 64)
            .Named("btnSellAds");
        // The advert button starts hidden; BtnCtrl decides on each call whether it appears.
        BuildWindow(root, Tone.Secondary, advertSale.As(out multipleLbl).Hidden().At(-190, -20));
        m_successAnim.Node.Attach(new PlayUISound { m_viewSuccess = this });
    }

    // The choice opens only because of the last of these events.
    protected override Clip SuccessClip() =>
        base.SuccessClip()
            .Event(0.05f, nameof(PlayUISound.PlaySound))
            .Event(StarTime(0), nameof(PlayUISound.StarGray_1_Ctrl))
            .Event(StarTime(1), nameof(PlayUISound.StarGray_2_Ctrl))
            .Event(StarTime(2), nameof(PlayUISound.StarGray_3_Ctrl))
            .Event(StarTime(3), nameof(PlayUISound.StarGray_4_Ctrl))
            .Event(StarTime(4), nameof(PlayUISound.StarGray_5_Ctrl))
            .Event(EmblemTime, nameof(PlayUISound.PlayRecordSound))
            .Event(EmblemTime, nameof(PlayUISound.GradeEffectCtrl))
            .Event(EmblemTime, nameof(PlayUISound.PlayFlow))
            .Event(EmblemTime + 0.1f, nameof(PlayUISound.OpenActionMark));
}
