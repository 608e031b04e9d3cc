namespace Ostrova.Game;

/// <summary>A popup that the back key cannot close, and that does not dim what it talks about.</summary>
public abstract class TutorialPopup : IView_Tiny
{
    public override void OnTinyEscape() { }

    public override bool CheckBgCollider() => false;

    public override bool CoversTheScene => false;

    protected override void OnCreated()
    {
        isFullScreen = true;
        m_bShowViewGrayBG = false;
        base.OnCreated();
    }
}
