/*
 * Keeps a ValueSlot for each total, which remembers the last value and the widget now showing it.
 * Widgets report in and out through Avtive and InActive, and their type decides the slot. Once the
 * profile has loaded, FollowProfile attaches handlers that pass each new total to its slot, and
 * for gold, jewels, energy and exp the sign of the change decides the effect. Gold, jewel and
 * energy effects go to the slot's landing point, so Place skips them while no widget shows the
 * total.
 */
namespace Ostrova.Game;

/// <summary>Passes each change of the profile's totals to the widget that shows it, with the gain and loss effects.</summary>
public partial class RoleValueCtrlS : Component
{
    const float Volume = 0.3f;
    const int FlyingExpPieces = 6;

    readonly ValueSlot gold = new(profile => profile.m_nGold);
    readonly ValueSlot jewels = new(profile => profile.m_nCash, isJewel: true);
    readonly ValueSlot exp = new(profile => profile.m_iExp);
    readonly ValueSlot energy = new(profile => profile.m_nEnergy, isEnergy: true, needsActiveFallback: true);
    readonly ValueSlot fishCoins = new(profile => profile.FishCoin, needsActiveFallback: true);

    /// <summary>
    /// Kept apart from energy.Last, so that a Christmas total shown on the energy widget does not
    /// upset the comparison in OnEnergy.
    /// </summary>
    int _iChristmasEnergy;

    /// <summary>The controller, or null before start-up has made it.</summary>
    public static RoleValueCtrlS? Current { get; private set; }

    /// <summary>
    /// Logs an error and still returns null when there is no controller yet, so code that may run
    /// early must test Current instead.
    /// </summary>
    public static RoleValueCtrlS Instance
    {
        get
        {
            if (Current == null)
                ka_Debugger.LogError("RoleValueCtrl 读取异常");
            return Current!;
        }
    }

    public bool _bLoadOK { get; private set; }

    public RoleValue? currGold => gold.Current;

    public RoleValue? currJewel => jewels.Current;

    public RoleValue? currEnergy => energy.Current;

    public RoleValue? currExp => exp.Current;

    public RoleValue? curFishCoin => fishCoins.Current;

    protected override void OnCreated()
    {
        Current = this;
        Node.SetParent(UISceneManager.IViewTiny);
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    protected override void OnStarted() => StartRoutine(FollowProfile());

    public void Avtive(RoleValue widget) => SlotOf(widget)?.Activate(widget);

    public void InActive(RoleValue widget) => SlotOf(widget)?.Deactivate(widget);

    public Vector3 NowGoldPosition() => gold.LandingPoint;

    public Vector3 NowJewelPosition() => jewels.LandingPoint;

    public Vector3 NowExpPosition() => exp.LandingPoint;

    public Vector3 NowEnergyPosition() => energy.LandingPoint;

    ValueSlot? SlotOf(RoleValue widget) =>
        widget switch
        {
            GoldValueS => gold,
            JewelValueS => jewels,
            ExpValueS => exp,
            EneValue => energy,
            FishCoinValue => fishCoins,
            _ => null,
        };

    IEnumerator FollowProfile()
    {
        yield return Wait.Until(() => ka_UserInfo.UserData != null);
        _bLoadOK = true;
        var profile = ka_UserInfo.UserData;
        profile.OnEnergyChange += OnEnergy;
        profile.OnEnergyChristmasChange += OnChristmasEnergy;
        profile.OnGoldChange += OnGold;
        profile.OnJewelChange += OnJewels;
        profile.OnFishCoinChange += (total, _) => fishCoins.ChangeTo(total);
        profile.OnExpChange += OnExp;
        foreach (var slot in new[] { gold, jewels, exp, energy })
        {
            // Without the remembered total, the first change would count everything owned as a
            // gain: with 500 gold, a rise to 520 would show as +520 and not +20.
            slot.Remember();
            slot.Refresh();
        }
    }

    void OnEnergy(int total)
    {
        if (total == energy.Last)
            return;
        bool isCalm = !UISceneManager.IsInGame || GameMainCtrl.IsReady;
        // ChangeTo stands first in the condition, so the new total is stored and shown even when
        // the effect is held back during a game that is not ready.
        if (energy.ChangeTo(total) > 0 && isCalm)
            StartRoutine(PlaceWithSound(m_goEnergyGet, energy, ka_UI_SOUND.GoFishingScene));
    }

    void OnChristmasEnergy(int total)
    {
        energy.Show(total, total - _iChristmasEnergy);
        _iChristmasEnergy = total;
    }

    void OnGold(int total, bool playGetAnim)
    {
        // An unchanged total would give a change of 0, reach the second branch and play the gain
        // effect for nothing.
        if (total == gold.Last)
            return;
        if (gold.ChangeTo(total) < 0)
            StartRoutine(PlaceWithSound(m_goGoldDown, gold, ka_UI_SOUND.LoseJewelGold));
        else if (playGetAnim)
            StartRoutine(PlayGoldGain());
    }

    void OnJewels(int total, bool playGetAnim)
    {
        if (total == jewels.Last)
            return;
        if (jewels.ChangeTo(total) < 0)
        {
            // Unlike the gold sound, this one plays at once, even when no widget shows the jewels.
            VoiceCtrl_UIS.Play(ka_UI_SOUND.LoseJewelGold, Volume);
            Place(m_goCashDown, jewels);
        }
        else if (playGetAnim)
            Place(m_goCashGet, jewels);
    }

    void OnExp(int total)
    {
        // A fall or an unchanged total is still stored and shown; only the flying pieces are left
        // out.
        if (exp.ChangeTo(total) <= 0)
            return;
        m_goExpGet.Active = true;
        KaUtil.PlayCurrencyAnim(m_goExpGet, FlyingExpPieces, ItemIds.Exp);
    }

    IEnumerator PlayGoldGain()
    {
        yield return null;
        yield return PlaceWithSound(m_goGoldGet, gold, ka_UI_SOUND.GoFishingScene);
    }

    static IEnumerator PlaceWithSound(Node effect, ValueSlot slot, ka_UI_SOUND sound)
    {
        if (!Place(effect, slot))
            yield break;
        yield return null;
        VoiceCtrl_UIS.Play(sound, Volume);
    }

    static bool Place(Node effect, ValueSlot slot)
    {
        // Without a widget LandingPoint is the origin, and the effect would play there. The false
        // result also keeps PlaceWithSound silent.
        if (slot.Current == null)
            return false;
        effect.Position = slot.LandingPoint;
        effect.Restart();
        return true;
    }
}
