/*
 * Shows one challenge in a list row and takes the player into it. SetChallengeInfo stores the
 * challenge and fills the row; a click then sends VerifyEqpChallenge to the server. The reply
 * reaches OnVerified, which either calls Enter to start the trip or tells why not. The server
 * decides on admission, and the lock and price in the row are just a display of the local profile.
 */
namespace Ostrova.Game;

/// <summary>One equipment challenge of the list: its fish, rewards and price, and the way in.</summary>
public sealed partial class EquipChallengeItem : Component
{
    const int NotEnoughJewels = -1;

    static readonly Color TooDear = Color.Hex(0xFF7566);
    static readonly Vector3 ButtonAlone = new(228, -23, 0);
    static readonly Vector3 ButtonOverPrice = new(228, -8, 0);

    /// <summary>
    /// Read again when the reply arrives, so it has to stay the same between the request and
    /// OnVerified.
    /// </summary>
    ka_EquipChallengeData challengeDate = null!;

    static SaveData_User Profile => ka_UserInfo.UserData;

    public void SetChallengeInfo(ka_EquipChallengeData challenge)
    {
        challengeDate = challenge;
        var water = (EquipChallengeType)challenge.ChallengeType;
        m_LblNameTip.Text = ka_EquipChallenge.NameOf(challenge);
        // Difficulty 1 on the ocean gives "Ocean01".
        m_FishIcon.Picture = $"{water}0{challenge.DifficultyType}";
        portrait.Picture = challenge.FishID;
        m_BtnGoChallenge.onClick = _ => VerifyEqpChallenge();
        // A difficulty is open up to the profile's number for that water: with 2, difficulties 1
        // and 2 are open and 3 is locked.
        ShowEntry(
            canOpen: HighestOpen(water) >= challenge.DifficultyType,
            KaUtil.GetEquipChallengePrice(challenge.DifficultyType)
        );
        ShowRewards([challenge.Item1ID, challenge.Item2ID, challenge.Item3ID, challenge.Item4ID]);
    }

    /// <summary>Also for a locked challenge: the server's refusal tells the player what to pass first.</summary>
    public void VerifyEqpChallenge() =>
        NetLogin.Send<ResGoEqpCha>(
            new proto.ReqVerifyEqpCha(
                new() { ["diff"] = $"{challengeDate.DifficultyType}", ["type"] = $"{challengeDate.ChallengeType}" }
            ),
            OnVerified
        );

    /// <summary>
    /// A water without a case gives 0, which locks every difficulty from 1 up.
    /// </summary>
    static int HighestOpen(EquipChallengeType water) =>
        water switch
        {
            EquipChallengeType.Ocean => Profile.m_nOcean,
            EquipChallengeType.Lake => Profile.m_nLake,
            EquipChallengeType.River => Profile.m_nRiver,
            _ => 0,
        };

    /// <summary>
    /// The guard matters because Enter calls this on each admission: outside the tutorial it must
    /// not move the view queue on.
    /// </summary>
    static void EndTour()
    {
        if (!Tut_Switch.sm_bTutEquipChanllenge)
            return;
        PreStart.Instance.commonMask.OrNull()?.Close(false);
        Tut_Switch.sm_bTutEquipChanllenge = Tut_Switch.sm_bTutEquipChanllenge_1 = false;
        ViewQueue.End_ChangeExecute();
    }

    /// <summary>
    /// The price has three cases: above 0 it is shown and the button moves up by 15 to make room,
    /// at 0 the button stands alone, and below 0 the button's text changes to
    /// EquipChallenge_NumNotEnough. A locked challenge shows neither price nor button text.
    /// </summary>
    void ShowEntry(bool canOpen, int price)
    {
        bool showsPrice = canOpen && price > 0;
        m_BtnGoChallenge.Text.Key = price < 0 ? "EquipChallenge_NumNotEnough" : "Challenge";
        m_BtnGoChallenge.Text.Node.Active = canOpen;
        m_BtnGoChallenge.Node.LocalPosition = showsPrice ? ButtonOverPrice : ButtonAlone;
        m_BtnLock.Active = !canOpen;
        priceTag.Active = showsPrice;
        m_LblPrice.Text = $"{price}";
        m_LblPrice.Color = Profile.m_nCash < price ? TooDear : Color.White;
    }

    /// <summary>
    /// Adds tiles without removing earlier ones, so it is meant to run once for each row. Empty ids
    /// leave no gap in the grid.
    /// </summary>
    void ShowRewards(string[] itemIds)
    {
        foreach (string id in itemIds.Where(id => id != ""))
        {
            var icon = rewardObj.Clone(m_ItemGrid.Node);
            icon.Active = true;
            var item = icon.Get<ItemPrefab>()!;
            item.Init(id, 0, ItemShow.Bag);
            // Cleared after Init, so that no count is left on the tile.
            item.lbl_Count.Text = "";
        }
        m_ItemGrid.Reposition();
    }

    void OnVerified(ResGoEqpCha reply)
    {
        switch ((ChallengeAdmission)reply.State)
        {
            case ChallengeAdmission.Admitted:
                Enter(reply.NowJewel);
                break;
            case ChallengeAdmission.DifficultyClosed:
                // Names the difficulty just below: for 3 the key ends in 02.
                string previous = LocalizationFishS.Get($"EquipChallenge_DiffTips_0{challengeDate.DifficultyType - 1}");
                CommUIRem.ShowCommonMark2("EquipChallenge_Cannot_Tips_01", 0, 0, 0, rise: true, act: null, previous);
                break;
            case ChallengeAdmission.JewelsShort:
                KaUtil.DoBuyError(NotEnoughJewels, reply.NowJewel, "EquipChallenge");
                break;
            default:
                ka_Debugger.Log($"The challenge was refused with the state {reply.State}.");
                break;
        }
    }

    void Enter(int jewels)
    {
        // The challenge is registered before GoFishing, so that the trip starts with it already
        // set.
        ka_EquipChallenge.Enter(challengeDate);
        Race.Type = RaceType.Null;
        KaUtil.GoFishing(challengeDate.MapIndex);
        EndTour();
        // Both windows are looked up in the cache, and one that is not there is passed over.
        SingleView<ViewTiny_ListChallenge>.TryGetFromCache().OrNull()?.Out();
        SingleView<ViewTiny_EquipChallenge>.TryGetFromCache().OrNull()?.Close(null);
        // The server's new balance replaces the local one; no price is subtracted here.
        ka_UserInfo.Instance.SetTotal(ItemIds.Jewel, jewels, "VerifyEqpChallenge");
    }
}
