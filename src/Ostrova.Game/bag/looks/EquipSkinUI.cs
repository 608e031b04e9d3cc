/*
 * Supplies LookCard with a skin's icon, bonus and seen report, whose reply updates the user's
 * skins before the mark goes.
 */
namespace Ostrova.Game;

/// <summary>The card of one skin.</summary>
public sealed class EquipSkinUI : LookCard
{
    /// <summary>
    /// Null for an id missing from the table, in which case LookCard shows the item's own icon.
    /// </summary>
    protected override string? Icon => ka_PropCommon.m_dicPropSkin.GetValueOrDefault(look.Id)?.m_strIcon;
    protected override List<float> OwnBonus => BagDataTool.GetSkinAttribute(look.Id, state.Kind);

    public void SetEquipSkinAttribute() => OnCentred();

    protected override void ReportSeen(proto.ReqEquipSkinNew request) =>
        NetLogin.Send<ResSkinNew>(
            request,
            reply =>
            {
                if (reply.State == 0)
                    return;
                ka_UserInfo.Instance.RefreshEquipSkin(state.Id, reply.Skin);
                OnSeen();
            }
        );
}
