namespace Ostrova.Game;

/// <summary>Lists where a rod or reel is to be had, each way as a button that leads there.</summary>
public partial class ViewTiny_GetEquipRoad : BagPopup
{
    public Action? actOut;

    /// <summary>The place that suits the item and the player's level; 0 for none.</summary>
    int GoFishingScene;

    public static ViewTiny_GetEquipRoad Instance => SingleView<ViewTiny_GetEquipRoad>.Instance;

    /// <summary>Where a player of a level is sent for tackle of a water; 0 while no such place is open.</summary>
    public static int PlaceFor(string water, int level)
    {
        int place = (water, level) switch
        {
            (WaterTypes.Ocean, >= 27) => 5,
            (WaterTypes.Ocean, >= 6 and < 12) => 2,
            (WaterTypes.Ocean, _) => 1,
            (WaterTypes.River, >= 12) => 4,
            (WaterTypes.Lake, >= 36) => 6,
            (WaterTypes.Lake, >= 12) => 3,
            _ => 0,
        };
        return place != 0 && level >= ViewItem_Path.PlaceRow(place).m_iRequireLv ? place : 0;
    }

    public void Show(string equipId)
    {
        In();
        var row = ka_PropCommon.TryData(equipId)!;
        card.Show(row, row.m_strIcon);
        card.m_EquipLvBg.Node.Active = false;
        GoFishingScene = PlaceFor(row.m_strWaterType, ka_UserInfo.UserData.m_nLevel);
        foreach (int number in ka_GameData.m_dicGetRoadData.GetValueOrDefault(equipId)?.ListRoad ?? [])
        {
            if (WayOf(number) is { IsOpen: true } way)
                AddButton(number, way);
        }
        m_gridListBtn.Reposition();
        noWayYet.Active = m_gridListBtn.Node.Children.Count == 0;
        Kit.Relayout(mGo);
    }

    /// <summary>Closes this window and the bag's windows behind it.</summary>
    public void OutAllBag()
    {
        Out();
        ViewTiny_NewCompareItem.Existing.OrNull()?.Close();
        ViewTiny_NewBagItemInfo.Existing.OrNull()?.Close();
        ViewTiny_NewBag.Existing.OrNull()?.Close(null);
        // The top bar is left to what opens next: its return to the home view would come after that, and sink it.
        UI_HouseMenu.Instance.OrNull()?.LoadRod(false);
    }

    public void BoxEffect() => m_boxEffect.Restart();

    public override void Out()
    {
        actOut?.Invoke();
        base.Out();
    }

    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        chestOffer.Active = Exists<ViewTiny_RandomStore>();
        Btn_Box.onClick = _ => KaUtil.Vemo_BoxMark(actOut: LowerTopBar);
        m_BtnGoStore.onClick = _ => OpenStore(StoreType.BoxStore);
        CallLater(BoxEffect, 0.2f);
    }

    void AddButton(int number, Way way)
    {
        var button = CardStrip.AddCopy(m_gridListBtn, m_goBtnRoad);
        button.Node.Name = $"GetRoad_{number:00}";
        button.Node.GetInChildren<Label>()!.Key = button.Node.Name;
        button.Node.Find("Icon")!.Get<Sprite>()!.Picture = way.Icon;
        button.onClick = _ => way.Go();
    }
}
