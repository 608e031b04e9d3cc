namespace Ostrova.Game;

/// <summary>
/// An aquarium screen in one of its two layouts. It follows the turn of the device while open, and its panel follows the
/// opacity that both layouts of its kind share.
/// </summary>
public abstract class AquaScreen : IViewInner, IAquaUI
{
    /// <summary>Opacities closer than this count as equal.</summary>
    public const float AlphaSlack = 0.01f;

    /// <summary>What a hidden widget is set to, still there for its tweens.</summary>
    protected const float Unseen = 0.00001f;

    public Action<bool> ScreenTurnDelegate = null!;

    protected static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    protected static UAquaData Tanks => ka_UserInfo.AquaData;

    public abstract AquaUIInterface AquaUiType { get; }

    public bool IsNextUIClose { get; set; }

    public float RotatingShowTime { get; set; }

    public float RotatingExitTime { get; set; }

    public abstract IAquaUI IAquaUIInstance { get; }

    /// <summary>The opacity that both layouts of this kind aim for; a change within the slack is ignored.</summary>
    public float Alpha
    {
        get => KindAlpha;
        set => KindAlpha = Settle(KindAlpha, value);
    }

    /// <summary>The kind's own static that keeps its opacity, so that it survives a turn of the device.</summary>
    protected abstract ref float KindAlpha { get; }

    public abstract void Exit();

    public abstract void Show();

    public abstract void RotatingShow();

    public abstract void RotatingExit();

    /// <summary>Closes this window and opens its kind in the new layout.</summary>
    protected abstract void OnTurn(bool isCrosswise);

    /// <summary>A shared opacity takes a new value only when it differs by more than the slack.</summary>
    protected static float Settle(float stored, float value) => MathF.Abs(stored - value) > AlphaSlack ? value : stored;

    public void RegisterEvent()
    {
        RemoveEvent();
        Manager.EventScreenTurn += ScreenTurnDelegate;
    }

    public void RemoveEvent() => Manager.EventScreenTurn -= ScreenTurnDelegate;

    protected override void OnCreated()
    {
        isFullScreen = true;
        base.OnCreated();
        ScreenTurnDelegate = OnTurn;
    }

    protected override void Tick()
    {
        if (mPanel != null && MathF.Abs(mPanel.Alpha - Alpha) > AlphaSlack)
            mPanel.Alpha = Alpha;
    }

    protected override void OnDestroyed()
    {
        RemoveEvent();
        base.OnDestroyed();
    }

    /// <summary>The text of a key.</summary>
    protected static string Text(string key) => LocalizationFishS.Get(key);

    protected static bool IsEnglish => LangS.eLan == Language.Lan_English;
}
