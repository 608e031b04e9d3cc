/*
 * Plays the feedback for changed tackle as one coroutine, started with the component. It locks the
 * mask, reads from the HUD which pieces changed, fills up to two rows, redraws the slots, flashes
 * their lights and then plays the panel's clip. The mask is released and the node destroyed at the
 * end, so an early exit added in between must do both as well.
 */
namespace Ostrova.Game;

/// <summary>Shows the power that a change of rod or reel has gained, flashes their slots, and removes itself.</summary>
public partial class IGA_OneKeyAnim : Component
{
    const int Rod = 0,
        Reel = 1,
        Both = 2;

    Panel m_OneKeyChangePanel = null!;
    ClipPlayer OneKeyChangeAnim = null!;
    Sprite m_sprPower_1 = null!,
        m_sprPower_2 = null!;
    Label m_lblPowerName_1 = null!,
        m_lblPowerName_2 = null!;
    Label m_lblPowerValue_1 = null!,
        m_lblPowerValue_2 = null!;

    static ViewInner_InGame Hud => ViewInner_InGame.Instance;

    /// <summary>
    /// Takes 0 for the rod, 1 for the reel and 2 for both. Each test excludes the other single
    /// piece, so 2 passes both and redraws both slots.
    /// </summary>
    public static void UpdateRodReel(int type)
    {
        var worn = ka_UserInfo.UserData.m_EquipOn;
        Hud.RefreshEquipArr();
        (Hud.m_nCurrRodUID, Hud.m_nCurrReelUID) = (worn.RodID, worn.ReelID);
        if (type != Reel)
            Redraw(ViewInner_InGame.RodSlot, worn.RodID);
        if (type != Rod)
            Redraw(ViewInner_InGame.ReelSlot, worn.ReelID);

        static void Redraw(int slot, string id)
        {
            Hud.DrawSlot(slot);
            Hud.m_equipArr[slot].SetCanUpgrade(id);
        }
    }

    public IEnumerator RefreshAnimCtrl()
    {
        View_Masks.Instance.Lock(true);
        // Keeps the panel unseen while the lights flash; it is shown again just before the clip
        // plays.
        m_OneKeyChangePanel.Alpha = 0;
        var gains = Gains();
        Fill(gains.ElementAtOrDefault(0), m_lblPowerName_1, m_lblPowerValue_1, m_sprPower_1);
        Fill(gains.ElementAtOrDefault(1), m_lblPowerName_2, m_lblPowerValue_2, m_sprPower_2);
        // An empty list is logged and then falls through to the common ending, which releases the
        // mask.
        if (gains.Count == 0)
            ka_Debugger.LogError("Neither the rod nor the reel has changed.");
        else
        {
            // With a single gain, a rod id that is not empty tells that it was the rod.
            UpdateRodReel(
                gains.Count > 1 ? Both
                : Hud.RodID != "" ? Rod
                : Reel
            );
            yield return Flash(gains.ConvertAll(gain => gain.Light));
        }
        m_OneKeyChangePanel.Alpha = 1;
        OneKeyChangeAnim.Play();
        yield return Wait.Seconds(ClipSeconds);
        View_Masks.Instance.Lock(false);
        Node.Destroy();
    }

    protected override void OnStarted() => StartRoutine(RefreshAnimCtrl());

    /// <summary>
    /// The rod comes first when both have changed, so it takes the upper row; a lone reel moves up
    /// into that row.
    /// </summary>
    static List<Gain> Gains()
    {
        List<Gain> gains = [];
        if (Hud.RodID != "")
            gains.Add(new("hud_Power", Hud.RodDMG, Hud.m_RodLight));
        if (Hud.ReelID != "")
            gains.Add(new("hud_PowerBoost", Hud.ReelRofi, Hud.m_ReelLight));
        return gains;
    }

    static void Fill(Gain? gain, Label name, Label value, Sprite arrow)
    {
        name.Text = gain is null ? "" : LocalizationFishS.Get(gain.Key);
        value.Text = gain is null ? "" : $"{gain.Amount}";
        // A missing gain compares as false, so the arrow is hidden for an empty row as well as for
        // a gain of zero or less.
        arrow.Node.Active = gain?.Amount > 0;
    }

    static IEnumerator Flash(List<Sprite> lights)
    {
        foreach (var light in lights)
            (light.Alpha, light.Node.LocalScale) = (1, Vector3.One);
        yield return Wait.Seconds(0.2f);
        foreach (var light in lights)
        {
            light.FadeTo(0, 0.5f);
            light.Node.ScaleTo(2, 0.5f);
        }
        // The fade takes 0.5 seconds but the wait is 0.3, so the panel appears while the lights
        // are still fading.
        yield return Wait.Seconds(0.3f);
    }

    sealed record Gain(string Key, float Amount, Sprite Light);
}
