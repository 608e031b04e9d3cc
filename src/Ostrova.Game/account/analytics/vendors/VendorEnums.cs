namespace Ostrova.Game;

/// <summary>Where a gain of currency came from.</summary>
public enum VirMoneySource
{
    Purchase,
    GameReward,
    enviroment,
    giftbox,
    SellFishEquip,
    SellFish,
    Task_Gold,
    Task_Jewel,
    HandBook,
    Achievement,
    signin,
}

/// <summary>What was done with a piece of equipment.</summary>
public enum EquipOpraType
{
    sell,
    intensify,
    repair,
    buy,
}

/// <summary>What was done in a window.</summary>
public enum DataEyeStrType
{
    Click,
    ClickAndBuy,
    BuySuccess,
    ClickSale,
    ClickSaleSuccess,
    ClickClose,
    ClickEscape,
    Click_UIShow,
    Auto_UIShow,
    All_UIshow,
}

/// <summary>The switch of the retired event logging.</summary>
public static class ka_OldDataEyesCtrl
{
    public static bool OldDataEyes => false;
}
