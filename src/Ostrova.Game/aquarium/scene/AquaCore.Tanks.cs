namespace Ostrova.Game;

// Showing a tank, and walking to the owned tank before or after it.
public sealed partial class AquaCore
{
    const int KindLength = 7;

    /// <summary>Shows a tank: its fish, its light, its scenery and its background.</summary>
    public void ChangeAquarium(string strAquaId, Action? func, bool isRecord)
    {
        _UnloadFishes();
        if (FindTankRow(strAquaId) is { } row)
            (m_strCurrAquaID, m_strBaseAquaID) = (strAquaId, row.m_strAquaBaseID);
        if (isRecord)
            GoUtilS.Evt("AquaChange", strAquaId);
        Data_AquaCurS.m_strCurAquaID = strAquaId;
        // The background follows the tank being entered, so it is loaded once that tank is current.
        _LoadBgTexture();
        SetEnvironment();
        MoveRig();
        BeginLoadFishes(func);
    }

    /// <summary>Only finds the row and puts on the tank's light.</summary>
    public void ChangeAquarium(string strAquaId)
    {
        if (FindTankRow(strAquaId) is { } row)
            (m_strCurrAquaID, m_strBaseAquaID) = (strAquaId, row.m_strAquaBaseID);
        SetEnvironment();
    }

    /// <summary>Shows the owned tank before (true) or after the one on show, wrapping at both ends.</summary>
    public void MoveToNextOrLastAquarium(bool isLast)
    {
        _UnloadFishes();
        var owned = OwnedTankRows();
        if (owned.Count < 2)
            return;
        var row = owned[NeighbourOf(owned, m_strCurrAquaID, isLast)];
        (m_strCurrAquaID, m_strBaseAquaID) = (row.m_strAquaID, row.m_strAquaBaseID);
        Data_AquaCurS.m_strCurAquaID = m_strCurrAquaID;
        _LoadBgTexture();
        SetEnvironment();
        MoveRig();
        BeginLoadFishes(RefreshMainScreen);
    }

    /// <summary>
    /// The place of the neighbouring tank. Before a tank that is not among them (one just expanded, whose id has changed)
    /// comes the tank before the owned one of its kind, or else the last; after it comes the first.
    /// </summary>
    public static int NeighbourOf(IReadOnlyList<ka_Data_Aquarium> owned, string current, bool isLast)
    {
        int place = IndexOf(owned, row => row.m_strAquaID == current);
        if (!isLast)
            return place + 1 >= owned.Count ? 0 : place + 1;
        if (place < 0)
            place = IndexOf(owned, row => KindOf(row.m_strAquaID) == KindOf(current)) is var kin and >= 0
                ? kin
                : owned.Count;
        return (place == 0 ? owned.Count : place) - 1;
    }

    static int IndexOf(IReadOnlyList<ka_Data_Aquarium> owned, Func<ka_Data_Aquarium, bool> match)
    {
        for (int i = 0; i < owned.Count; i++)
            if (match(owned[i]))
                return i;
        return -1;
    }

    // The first seven characters of a tank id name its kind.
    static string KindOf(string tankId) => tankId.Length < KindLength ? tankId : tankId[..KindLength];

    static List<ka_Data_Aquarium> OwnedTankRows() =>
        [
            .. ka_UserInfo
                .AquaData.GetUserAqua()
                .Select(id => ka_GameData.ListAquarium.FirstOrDefault(row => row.m_strAquaID == id))
                .OfType<ka_Data_Aquarium>(),
        ];

    static ka_Data_Aquarium? FindTankRow(string id) =>
        ka_GameData.ListAquarium.FirstOrDefault(row =>
            string.Equals(row.m_strAquaID, id, StringComparison.OrdinalIgnoreCase)
        );

    void RefreshMainScreen()
    {
        if (AquaUISceneManager.Instance.CurrUI == AquaUIInterface.AquaMainUI)
            AquaMainUI.Instance.In();
    }

    // The rig moves a frame after the tank is chosen, on the boot object, so that a screen turned at the same moment is settled.
    void MoveRig()
    {
        if (MainCameraMotion.Instance != null)
            PreStart.GoCoroutine(MoveRigTo(MainCameraMotion.Instance, m_strCurrAquaID));
    }

    static IEnumerator MoveRigTo(MainCameraMotion rig, string tank)
    {
        if (rig != null)
            rig.ChangeAquarium(tank);
        yield return null;
    }
}
