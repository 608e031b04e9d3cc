namespace Ostrova.Game;

/// <summary>The gold counter; a click opens the store's gold page.</summary>
public class GoldValueS : RoleValue
{
    public override void OnBtnEvt(Node clicked) => OpenStore(BuyType.Gold, "GoldAdd");
}

/// <summary>The jewel counter; a click opens the store's jewel page.</summary>
public class JewelValueS : RoleValue
{
    public override void OnBtnEvt(Node clicked) => OpenStore(BuyType.Jewel, "JewelAdd");
}

/// <summary>A counter that shows its number at once, without any effect.</summary>
public abstract class PlainValue : RoleValue
{
    public override void ChangeValue(int value, int changeValue, bool isJewel, bool isEnergy) =>
        m_lblContent!.Text = value.ToString();
}

/// <summary>The fish-coin counter of the fragment market.</summary>
public class FishCoinValue : PlainValue;

/// <summary>An activity-coin counter. Its window keeps it up to date.</summary>
public class ActivityCoinValue : PlainValue;
