namespace Ostrova.Game;

/// <summary>
/// The fishing scene's test area in a development build: the test fish panel, the pickers of fight conditions, and the
/// window of the fight's attributes.
/// </summary>
public sealed partial class DevTestArea : Component
{
    public const string TemplatePath = "View/DevTests/FightConditions";

    OnclickEnhance m_btnFightInfo = null!;

    /// <summary>Puts the panels into the area the first time it is shown.</summary>
    public static void FillOnce(Node area)
    {
        if (area.Find(nameof(TestFishForTop)) != null)
            return;
        Resources.Instantiate(TestFishForTop.TemplatePath, area).Name = nameof(TestFishForTop);
        Resources.Instantiate(TemplatePath, area).Name = nameof(DevTestArea);
    }

    protected override void OnCreated() => m_btnFightInfo.onClick = _ => ViewTiny_TestFishInfo.Instance.Show();
}
