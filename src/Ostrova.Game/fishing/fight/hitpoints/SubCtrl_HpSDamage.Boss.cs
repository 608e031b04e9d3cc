/*
 * Draws the boat's hit points as a ship with pips, and the boss's as a bar with a number, for both
 * the ordinary boss and the world boss. PersionHPValueTo works out the share that is left, derives
 * the pips from it, and passes them to the ship's picture, the flash and DrawPips. DrawBossAtStart
 * draws all of this once for a new fight, and MendBoat clears the warnings left on the boat.
 */
namespace Ostrova.Game;

public partial class SubCtrl_HpSDamage
{
    const string PipLit = "Boat_HPLight";
    const string PipLost = "Boat_HPGray";
    const int PercentPerPip = 20;
    const int PipsOfWarning = 2;
    const float FlashSeconds = 0.2f;
    const float BurstSeconds = 0.8f;

    public float m_persionHPValue;
    public int currHPCount;
    public int hpCount = 100 / PercentPerPip;

    /// <summary>The share of the boat's hit points that is left.</summary>
    public float PersionHPValue
    {
        get => m_persionHPValue;
        set => m_persionHPValue = value;
    }

    /// <summary>Redraws the boat and its pips.</summary>
    public void PersionHPValueTo()
    {
        var (ship, warning, pips) = ka_ActHeroFishing.isWorldBoss
            ? (WorldBossboat, WorldBossboatBan, WorldBossLsitBoatHP)
            : (boat, boatBan, listBoatHP);

        m_persionHPValue = Math.Max(TargetFishing.m_fCurrPersionHP, 0) / TargetFishing.m_fPersionHP;
        // Rounding up keeps a pip lit until it is wholly lost: half the hit points make 2.5 and
        // light 3 pips.
        currHPCount = (int)MathF.Ceiling(m_persionHPValue * 100 / PercentPerPip);
        // This method just switches the warning on; MendBoat switches it off.
        if (currHPCount <= PipsOfWarning)
            warning.Enabled = true;
        if (currHPCount == 0)
            fxEffect.Active = true;

        ship.Picture = BoatPicture(currHPCount);
        Flash(ship);
        Flash(ship.Node.Parent!.Get<Sprite>()!);
        DrawPips(pips);
    }

    /// <summary>
    /// With no pips left the ship keeps the picture for one, so Boat_0 is never asked for.
    /// </summary>
    static string BoatPicture(int pips) => $"Boat_{Math.Max(pips, 1)}";

    static void Flash(Sprite sprite) =>
        sprite.TintTo(new Color(0.6f, 0, 0), FlashSeconds).OnComplete(() => sprite.TintTo(Color.White, FlashSeconds));

    static void Burst(Sprite pip)
    {
        pip.FadeTo(0, BurstSeconds).OnComplete(() => pip.FadeTo(1, BurstSeconds));
        pip.Node.ScaleTo(3, BurstSeconds)
            .OnComplete(() =>
            {
                // The grey picture comes when the growth ends, and DrawPips uses it to tell that a
                // pip needs no further burst.
                pip.Node.ScaleTo(1, BurstSeconds);
                (pip.Picture, pip.Color) = (PipLost, Color.White);
            });
    }

    void DrawPips(Sprite[] pips)
    {
        int percent = (int)(m_persionHPValue * 100);
        // The pip being eaten into blinks: 50 percent gives index 2, the third pip, while 40
        // percent ends on a whole pip and gives -1, so none blinks.
        int partlyLost = percent % PercentPerPip == 0 ? -1 : percent / PercentPerPip;
        foreach (var (index, pip) in pips.Index())
        {
            pip.Node.Get<AlphaTween>()!.Enabled = index == partlyLost;
            if (index < currHPCount)
                (pip.Picture, pip.Alpha) = (PipLit, 1);
            else if (pip.Picture != PipLost)
                Burst(pip);
        }
    }

    // Until the first damage number, the bar would otherwise stand where the last fight left it.
    void DrawBossAtStart()
    {
        HPValueTo();
        Recore_HpUpdate();
        PersionHPValueTo();
    }

    void MendBoat()
    {
        foreach (var warning in (ColorTween[])[boatBan, WorldBossboatBan])
        {
            warning.Enabled = false;
            // Resetting the colour keeps the plate from holding the tint at which the tween
            // stopped.
            warning.Node.Get<Sprite>()!.Color = Color.White;
        }
        boat.Picture = BoatPicture(hpCount);
        fxEffect.Active = false;
    }

    void UpdateBossBar()
    {
        if (!ka_ActHeroFishing.isWorldBoss)
        {
            FollowFront(sprActHeroHP);
            lblActHeroHPPercent.Text = $"{m_hpValue * 100:###,##0.00}%";
            return;
        }
        var total = WorldBossActivity.CurrActivity.BossTotalHP;
        FollowFront(sprWorldBossHP);
        // The cast drops the fraction, so half of 1001 shows as 500/1001.
        lblWorldBossHPPercent.Text = $"{(long)(m_hpValue * total)}/{total}";
    }
}
