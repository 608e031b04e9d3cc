/*
 * Fills the card's stars, experience and values, and carries out its two actions, star-up and the
 * move between tank and idle pool. Refresh draws from the shown fish and its species row, and does
 * nothing while either is missing. StarUp and PutInOrOut check what they can locally before
 * sending a request; OnStarUp and OnMoved then store the fish the reply carries and update the
 * screen. After a star-up PlayBar animates the bar, ShowBarValue writes the label as the bar
 * changes, and a final Refresh settles everything.
 */
namespace Ostrova.Game;

public abstract partial class AquaPsFishInfoUI
{
    const int AtTop = PsionicKinds.LastStar;
    const float BarSeconds = 1;
    const float BarLabelSwell = 1.5f;
    const string Max = "MAX";

    static int PlayerLevel => ka_UserInfo.UserData.m_nLevel;

    /// <summary>Stars, experience and the values of this star and the next.</summary>
    public void Refresh()
    {
        if (PsFishInfo is not { } fish || _psFishData is not { } row)
            return;
        for (int i = 0; i < m_SprStar.Length; i++)
            m_SprStar[i].Node.Active = i < fish.Star;
        ShowExperience(fish, row);
        ShowValues(fish, row);
    }

    void ShowExperience(PsionicFishInfo fish, PsionicFishData row)
    {
        bool top = fish.Star >= AtTop;
        m_BattleMax.Active = m_AssistMax.Active = fish.Star > 5;
        m_NextStarNum1.Node.Parent!.Active = m_NextStarNum2.Node.Parent!.Active = fish.Star < AtTop;
        m_CurStarNum1.Text = m_CurStarNum2.Text = $"{fish.Star}";
        m_NextStarNum1.Text = m_NextStarNum2.Text = $"{fish.Star + 1}";
        // At the last star there is no next star to count towards, so the bar is full and the
        // fragment cost gives way to a notice.
        if (top)
        {
            m_LblComsume.Node.Active = false;
            m_UserLvTipObj.Active = true;
            m_UserLvTip.Text = Text("MaxStar");
            m_LblExpPro.Text = Max;
            m_SprExpPro.SetSilently(1);
            return;
        }
        var next = PsionicKinds.NextStar(row, fish.Star);
        m_LblExpPro.Text = $"{fish.Exp}/{next.StarExp}";
        // The cast keeps the fraction, so 30 of 120 gives 0.25; a star that needs no experience
        // shows a full bar.
        m_SprExpPro.SetSilently(next.StarExp > 0 ? (float)fish.Exp / next.StarExp : 1);
        if (NeedsLevel(fish, next))
        {
            m_LblComsume.Node.Active = false;
            m_UserLvTipObj.Active = true;
            m_UserLvTip.Text = LocalizationFishS.Get("UpStarNeedLvTip", fish.Star + 1, next.StarLv);
            return;
        }
        m_UserLvTipObj.Active = false;
        m_LblComsume.Node.Active = true;
        m_LblComsume.Text = Text("ConsumeProp");
        // English sets the count apart from the fragment's name, which ends in a word.
        m_LblNeedDebris.Text = Text(row.FishDebrisID) + (IsEnglish ? " x" : "x") + next.StarItem;
    }

    /// <summary>
    /// The player's level blocks only once the experience is complete. With 100 needed and level 10
    /// required, a level 9 player is stopped at 100 but not at 99.
    /// </summary>
    static bool NeedsLevel(PsionicFishInfo fish, PSFishEveryStar next) =>
        fish.Exp >= next.StarExp && PlayerLevel < next.StarLv;

    void ShowValues(PsionicFishInfo fish, PsionicFishData row)
    {
        var current = PsionicKinds.StarOf(row, fish.Star);
        bool more = fish.Star < AtTop;
        var next = PsionicKinds.NextStar(row, fish.Star);
        // Producers show StarMaxEffect in the assist row and other fish StarEffect in the battle
        // row, matching the row that Init makes visible.
        if (PsionicKinds.IsProducer(row))
        {
            m_LblCurNum.Text = $"{current.StarMaxEffect}";
            m_NextAssist.Active = more;
            if (more)
                m_LblNextNum.Text = $"{next.StarMaxEffect}";
            return;
        }
        m_LblBattleDesc.Text = $"+{current.StarEffect}";
        m_NextBattle.Active = more;
        if (more)
            m_LblBattleDesc2.Text = $"+{next.StarEffect}";
    }

    /// <summary>
    /// Checks the star limit, then the player's level, then the fragments. The first that fails
    /// shows its mark and nothing is sent.
    /// </summary>
    void StarUp()
    {
        if (PsFishInfo is not { } fish || _psFishData is not { } row)
            return;
        if (fish.Star > 5)
        {
            Mark("MaxStar");
            return;
        }
        var next = PsionicKinds.NextStar(row, fish.Star);
        if (NeedsLevel(fish, next))
        {
            Mark(LocalizationFishS.Get("UpStarNeedLvTip", fish.Star + 1, next.StarLv));
            return;
        }
        if (fish.Debris < next.StarItem)
        {
            Mark("DebrisNotEnough");
            return;
        }
        // Taken before sending, so the reply is stored under the tank the fish was in when asked,
        // even if another fish is shown by then.
        string place = fish.AquaId;
        NetLogin.Send<ResPFishCData>(
            new proto.ReqStarUpPFish(new() { ["AquaID"] = place, ["FishID"] = fish.FId }),
            reply => OnStarUp(reply, place)
        );
    }

    void OnStarUp(ResPFishCData reply, string place)
    {
        // States 1 and 2 carry a fish to store; 3 and 4 only show a mark, and any other state is
        // ignored.
        switch (reply.State)
        {
            case 1:
                Take(reply.PFishInfo, place);
                // Compared before lastStar is updated below: with lastStar at 2, a reply at star 3
                // is a rise, while one still at 2 only added experience.
                bool rose = reply.PFishInfo.Star > lastStar;
                if (rose)
                    AquaPsFishMainUI.Instance.RefreshPsFishInfo(reply.PFishInfo);
                if (_psFishAni != null)
                    Manager.PlayPsionicAnimation(_psFishAni, "UpStar", withEffect: rose);
                PlayBar(rose);
                lastStar = reply.PFishInfo.Star;
                break;
            case 2:
                Take(reply.PFishInfo, place);
                PlayBar(rose: false);
                Mark("_LvNotEnough");
                break;
            case 3:
                Mark("MaxStar");
                break;
            case 4:
                Mark("DebrisNotEnough");
                break;
        }
    }

    /// <summary>
    /// Updates both the stored fish and the shown one; it must run before PlayBar, which reads the
    /// shown fish.
    /// </summary>
    static void Take(PsionicFishInfo fish, string place)
    {
        PsionicKinds.Store(place, fish);
        PsFishInfo = fish;
    }

    void PutInOrOut()
    {
        if (PsFishInfo is not { } fish)
            return;
        // The tank's limit matters only when putting a fish in; taking one out is not held back by
        // it.
        if (_action == Put && PsionicKinds.FishOf(_AquaID).Count >= PsionicKinds.PerTank)
        {
            Mark("MaxPsFishNum");
            return;
        }
        NetLogin.Send<ResPFishCData>(
            new proto.ReqMovePFish(
                new()
                {
                    ["AquaID"] = _AquaID,
                    ["FishID"] = fish.FId,
                    ["Action"] = _action,
                }
            ),
            OnMoved
        );
    }

    void OnMoved(ResPFishCData reply)
    {
        if (reply.State is not (1 or 2))
            return;
        PsFishInfo = reply.PFishInfo;
        bool putIn = reply.State == 1;
        // State 1 means put in and 2 taken out. OAqua is the list of the place the fish left and
        // NAqua of the one it entered, so the two swap roles with the direction.
        PsionicKinds.Replace(PsionicKinds.Idle, putIn ? reply.OAqua : reply.NAqua);
        PsionicKinds.Replace(_AquaID, putIn ? reply.NAqua : reply.OAqua);
        if (putIn)
            AquaPsFishMainUI.Instance.PutFish(reply.PFishInfo);
        else
            AquaPsFishMainUI.Instance.DrawFish(reply.PFishInfo);
        // Flips the button's label and _action to match the fish's new place, so the next press
        // asks for the opposite move.
        ShowAction(reply.PFishInfo);
    }

    /// <summary>The bar after a star-up: a rise fills it and starts it again; otherwise it moves to the new share.</summary>
    void PlayBar(bool rose)
    {
        if (PsFishInfo is not { } fish || _psFishData is not { } row)
            return;
        m_LblExpPro.Node.LocalScale = new(BarLabelSwell);
        var next = PsionicKinds.NextStar(row, fish.Star);
        float share = fish.Star >= AtTop || next.StarExp <= 0 ? 1 : (float)fish.Exp / next.StarExp;
        var bar = m_SprExpPro;
        var sequence = new Sequence(bar);
        // A rise with experience left over fills the bar, empties it and fills it to the new
        // share: 20 of 80 runs to 1, back to 0, then to 0.25. With none left over it only fills,
        // and Refresh then shows the empty bar of the new star.
        if (rose && fish.Exp > 0)
            sequence.Then(bar.FillTo(1, BarSeconds)).Then(() => bar.Value = 0).Then(bar.FillTo(share, BarSeconds));
        else
            sequence.Then(bar.FillTo(rose ? 1 : share, BarSeconds));
        sequence.OnComplete(() =>
        {
            m_LblExpPro.Node.LocalScale = Vector3.One;
            Refresh();
        });
    }

    /// <summary>
    /// Runs on each change of the bar, turning its share back into a count. Rounding up means a
    /// share of 0.251 of 80 reads 21/80.
    /// </summary>
    void ShowBarValue(float share)
    {
        if (PsFishInfo is not { } fish || _psFishData is not { } row)
            return;
        if (fish.Star >= AtTop)
        {
            m_LblExpPro.Text = Max;
            return;
        }
        int needed = PsionicKinds.NextStar(row, fish.Star).StarExp;
        m_LblExpPro.Text = $"{(int)MathF.Ceiling(share * needed)}/{needed}";
    }

    static void Mark(string text) => CommUIRem.ShowCommonMark(text, showTime: MarkSeconds);
}
