namespace Ostrova.Game;

/// <summary>A badge with the number of ripe fish over all tanks, which it follows while it is shown.</summary>
public class AquaIcon : Component
{
    const float Faint = 0.001f;

    public Widget Tipe = null!;
    public Label Lbl_ripeCot = null!;

    int _ripeCot = -1;

    public int RipeCot
    {
        get => _ripeCot;
        set
        {
            if (value == _ripeCot)
                return;
            _ripeCot = value;
            Tipe.Alpha = value < 1 ? Faint : 1;
            Lbl_ripeCot.Text = $"{value}";
        }
    }

    public void SetRipe(int count) => RipeCot = count;

    protected override void OnEnabled()
    {
        RipeCot = AquaUISceneManager.Ripe;
        AquaUISceneManager.EventRipe += SetRipe;
    }

    protected override void OnDisabled() => AquaUISceneManager.EventRipe -= SetRipe;
}
