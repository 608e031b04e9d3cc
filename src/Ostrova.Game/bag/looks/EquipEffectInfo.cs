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

    /// <summary>The card in the middle reports its effect.</summary>
    public void SetEquipEffectState(string effectId) => ShowState(effectId);

    /// <summary>The equip button: asks the server to wear the effect in the middle.</summary>
    public void ChangeEquipEffect() =>
        NetLogin.Send<ResEquipEffect>(
            new proto.ReqEquipEffect(args: new() { ["EID"] = state.Id, ["TID"] = centredId }),
            reply => OnReply((LookChange)reply.State, reply.Equip)
        );

    /// <summary>Hands every card the bonus of the newly worn effect.</summary>
    public void RefreshEffectUI() => RefreshCards();

    protected override void Wear() => ChangeEquipEffect();

    protected override void SetState(string lookId) => SetEquipEffectState(lookId);

    protected override void Refresh() => RefreshEffectUI();
}
