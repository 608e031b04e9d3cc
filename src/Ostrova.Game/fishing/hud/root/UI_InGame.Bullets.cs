/*
 * Keeps the switch for flying chat lines and the saved setting in step. BulletCtrl picks the state
 * for the scene and ToggleBullets flips it on a click; both go through SwitchBullets, which draws
 * the switch and stores the choice.
 */
namespace Ostrova.Game;

/// <summary>
/// Null is the value before anything was drawn, so the first Open or Close differs from it and gets
/// through.
/// </summary>
public enum BulletSwitch
{
    Null,
    Open,
    Close,
}

public partial class UI_InGame
{
    const string BULLETGREEN = "Bullet_Green";
    const string BULLETBLACK = "Bullet_Black";
    const int FirstCatchWithBullets = 4;
    const float KnobOffX = 12.6f;
    const float KnobOnX = 35.6f;

    BulletSwitch bulletSwitch;
    ClickDad m_btnBullet = null!;
    Sprite m_sprBulletSwitch = null!;
    Node m_tmBulletPoint = null!;

    /// <summary>Decides whether chat lines fly across the scene; the argument has no say in it.</summary>
    public void BulletCtrl(bool isShow)
    {
        m_btnBullet.Node.Active = false;
        int catches = ka_UserInfo.UserData.m_nCatchCnt;
        // With 3 catches the lines are off, at exactly 4 they are turned on whatever was saved,
        // and from 5 on the saved choice decides. A boss fight turns them off at any count.
        if (ka_ActHeroFishing.isActHero || catches < FirstCatchWithBullets)
            ka_UserInfo.SetData.SetBullet(false);
        else
            SwitchBullets(catches == FirstCatchWithBullets || Prefs.GetInt("Bullet") == 1);
    }

    public void BulletSwitchCtrl(BulletSwitch state)
    {
        if (state == bulletSwitch)
            return;
        // Null is stored but leaves the picture alone, so the next Open or Close is drawn again.
        bulletSwitch = state;
        if (state == BulletSwitch.Null)
            return;
        bool isOpen = state == BulletSwitch.Open;
        m_sprBulletSwitch.Picture = isOpen ? BULLETGREEN : BULLETBLACK;
        m_tmBulletPoint.LocalPosition = new(isOpen ? KnobOnX : KnobOffX, 0, 0);
    }

    void ToggleBullets() => SwitchBullets(!ka_UserInfo.SetData.m_bBullet);

    void SwitchBullets(bool on)
    {
        BulletSwitchCtrl(on ? BulletSwitch.Open : BulletSwitch.Close);
        ka_UserInfo.SetData.SetBullet(on);
    }
}
