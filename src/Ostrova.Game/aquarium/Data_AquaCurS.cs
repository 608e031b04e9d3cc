namespace Ostrova.Game;

/// <summary>The selection that all aquarium screens share.</summary>
public static class Data_AquaCurS
{
    /// <summary>The current tank's row; null when the table has none.</summary>
    public static ka_Data_Aquarium? m_CurrData;

    /// <summary>The slot of the selected fish.</summary>
    public static int m_nCurSel;

    /// <summary>Where the aquarium was entered from.</summary>
    public static SCENEType m_eLastType;

    static string currentTank = "";

    public static string m_strCurAquaID
    {
        get => currentTank;
        set => (currentTank, m_CurrData) = (value, ka_GameData.GetAquarium(value));
    }

    /// <summary>Whether the arrow that hints at switching tanks shows.</summary>
    public static bool m_bShowArrowNew { get; set; }

    public static bool m_bFirstIn { get; set; }

    public static int m_idxCurAuqaIn { get; set; }

    public static int m_idxFishItem { get; set; }

    public static int m_idxAquaItem { get; set; }
}
