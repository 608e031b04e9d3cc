namespace Ostrova.Rules;

/// <summary>One owned item; in reward lists, any granted item with its amount.</summary>
public class Equip
{
    public string ID = null!;

    /// <summary>Rods and reels: attribute code to level key. Granted coupons, skins and effects: id to end time.</summary>
    public Dictionary<string, string>? Attr;
    public Dictionary<string, string>? Skill;

    /// <summary>0 while only fragments are held. Granted skins and effects: the new flag; coupons: their index.</summary>
    public int UpgLv;

    /// <summary>Rods and reels: fragments held. Grants: the amount, or a coupon's discount.</summary>
    public int Count;

    /// <summary>1 when locked in the fragment market. Granted coupons: their state.</summary>
    public int Lock;

    /// <summary>The look number of the skin worn; 0 is not set.</summary>
    public int Skin;

    /// <summary>The look number of the effect worn; 0 is not set.</summary>
    public int Effect;

    /// <summary>The position in <see cref="Trials"/>, from 1, of the copy in use; 0 for none.</summary>
    public int Trial;
    public List<Trial>? Trials;

    public Equip() { }

    /// <summary>A shallow copy: the maps and the trial list are shared.</summary>
    public Equip(Equip other)
    {
        ID = other.ID;
        Attr = other.Attr;
        Skill = other.Skill;
        UpgLv = other.UpgLv;
        Count = other.Count;
        Lock = other.Lock;
        Skin = other.Skin;
        Effect = other.Effect;
        Trial = other.Trial;
        Trials = other.Trials;
    }
}
