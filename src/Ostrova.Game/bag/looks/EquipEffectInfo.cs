namespace Ostrova.Game;

/// <summary>The effects page of a rod or reel.</summary>
public sealed class EquipEffectInfo : LookPanel
{
    protected override string Prefix => ItemIds.EffectPrefix;
    protected override ChangeEquipType Change => ChangeEquipType.ChangeEffect;
    protected override int WornNumber => state.m_Equip.Effect;
    protected override List<float> WornBonus => BagDataTool.EffectAddAttribute(state.m_Equip, state.m_ItemData);

    public void InitEffect(StoreItem itemData, Equip? equip) =>
        Show(
            itemData,
            equip,
            KaUtil
                .GetEquipEffectData(itemData.m_strPropID)
                .Select(owned => new OwnedLook(owned.Effect, owned.EndT, owned.IsNew == 1))
        );

    /// <summary>Previews every effect that the item could have, owned or not.</summary>
    public void InitEffectTest(StoreItem itemData, Equip? equip)
    {
        const int Previews = 15;
        state = new(itemData, equip);
        var others = Enumerable
            .Range(ItemIds.OwnLook + 1, Previews)
            .Select(number => OwnLook with { Id = $"{OwnLook.Id[..^2]}{number:00}" });
        ShowCards([OwnLook, .. others]);
    }

    protected override LookCard NewCard() => new EquipEffectUI();

    protected override void RequestChange(string lookId) =>
        NetLogin.Send<ResEquipEffect>(
            new proto.ReqEquipEffect(args: new() { ["EID"] = state.Id, ["TID"] = lookId }),
            reply => OnReply((LookChange)reply.State, reply.Equip)
        );
}
