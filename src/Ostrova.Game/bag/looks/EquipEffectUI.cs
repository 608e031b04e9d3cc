/*
 * Supplies LookCard with an effect's icon, bonus and seen report. The request type is shared with
 * skins, but the reply is an effect's own.
 */
namespace Ostrova.Game;

/// <summary>The card of one effect.</summary>
public sealed class EquipEffectUI : LookCard
{
    protected override string? Icon => ka_PropCommon.m_dicPropEffect.GetValueOrDefault(look.Id)?.m_strIcon;
    protected override List<float> OwnBonus => BagDataTool.GetEffectAttribute(look.Id, state.Kind);

    public void SetEquipEffectAttribute() => OnCentred();

    protected override void ReportSeen(proto.ReqEquipSkinNew request) =>
        NetLogin.Send<ResEffectNew>(
            request,
            reply =>
            {
                // State 0 leaves the user's data and the new mark unchanged.
                if (reply.State == 0)
                    return;
                ka_UserInfo.Instance.RefreshEquipEffect(state.Id, reply.Effect);
                OnSeen();
            }
        );
}
