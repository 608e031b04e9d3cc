/*
 * Leads each currency to its own KaUtil call. The top bar's counters arrive here through
 * RoleValue.OpenStore when clicked, and a value outside the three cases opens nothing.
 */
namespace Ostrova.Game;

public enum BuyType
{
    Energy,
    Gold,
    Jewel,
}

/// <summary>Opens the store on the page that sells a currency.</summary>
public class BuySManager
{
    public void ShowChargeUI(BuyType eType, string? strEventParam = null)
    {
        switch (eType)
        {
            case BuyType.Jewel:
                KaUtil.Vemo_JewelMark(true, null, null, "RandomStore");
                break;
            case BuyType.Gold:
                KaUtil.Vemo_GoldMark(true, null);
                break;
            case BuyType.Energy:
                KaUtil.Vemo_EnergyMark();
                break;
        }
    }
}
