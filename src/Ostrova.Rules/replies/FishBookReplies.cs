// The records that the fish book reads. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResFishBookReward
{
    public string RewardID = "";
    public int Jewel;
    public int JewelAdd;
    public int Gold;
    public int GoldAdd;
    public ResADMInfo ResADM = null!;
}

public class ResHandbookStarReward
{
    public int Level;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
    public HandbookInfo Info = null!;
}
