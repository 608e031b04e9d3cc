namespace Ostrova.Game;

/// <summary>The skins page of a rod or reel.</summary>
public sealed class EquipSkinInfo : LookPanel
{
    protected override string Prefix => ItemIds.SkinPrefix;
    protected override ChangeEquipType Change => ChangeEquipType.ChangeSkin;
    protected override int WornNumber => state.m_Equip.Skin;
    protected override List<float> WornBonus => BagDataTool.SkinAddAttribute(state.m_Equip, state.m_ItemData);

    public void InitSkin(StoreItem itemData, Equip? equip) =>
        Show(
            itemData,
            equip,
            KaUtil
                .GetEquipSkinData(itemData.m_strPropID)
                .Select(owned => new OwnedLook(owned.Skin, owned.EndT, owned.IsNew == 1))
        );

    protected override LookCard NewCard() => new EquipSkinUI();

    /// <summary>The card in the middle reports its skin.</summary>
    public void SetEquipSkinState(string skinId) => ShowState(skinId);

    /// <summary>The equip button: asks the server to wear the skin in the middle.</summary>
    public void ChangeEquipSkin() =>
        NetLogin.Send<ResEquipSkin>(
            new proto.ReqEquipSkin(args: new() { ["EID"] = state.Id, ["SID"] = centredId }),
            reply => OnReply((LookChange)reply.State, reply.Equip)
        );

    /// <summary>Hands every card the bonus of the newly worn skin.</summary>
    public void RefreshSkinUI() => RefreshCards();

    protected override void Wear() => ChangeEquipSkin();

    protected override void SetState(string lookId) => SetEquipSkinState(lookId);

    protected override void Refresh() => RefreshSkinUI();
}
