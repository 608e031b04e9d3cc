/*
 * Lays out the challenge window and keeps the handles through which the other half of the class
 * fills it. Build stacks the page from top to bottom: title and counts, monster card, skill strip,
 * level buttons, fixed reward, the small buttons and the challenge button. It has to run before
 * OnCreated calls WriteTexts, since the fields hold nothing until then. WriteTexts fills the fixed
 * words; WriteCounts, ChooseLevel and ShowPrice write what depends on the profile and the chosen
 * level.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActHero
{
    // A level's locked tip stands over the fixed reward, just under the levels, clear of the monster's description.
    const float TipX = 0,
        TipY = -350;

    Label m_lblTitle = null!;
    Label m_lblCount = null!;
    Label m_lblFree = null!;
    Label m_lblName = null!;
    Label m_lblDesc = null!;
    Label m_lblWater = null!;
    Sprite m_sprWater = null!;
    Node m_goModel = null!;
    Grid m_SkillGrid = null!;
    BaseActSkillItem m_SkillItem = null!;
    Label m_lblSkill = null!;
    Label m_lblSkillTip = null!;
    /// <summary>
    /// Slot 0 holds level 1. Build fills the four slots by hand, so a change of HeroSchedule.Levels
    /// needs a change there: fewer slots would throw, and more would leave nulls for the loop in
    /// ChooseLevel.
    /// </summary>
    readonly BaseActHeroLevel[] levelButtons = new BaseActHeroLevel[HeroSchedule.Levels];
    /// <summary>
    /// ChooseLevel gives it the local X of the chosen button and keeps its Y. The marker lies in
    /// the stack and the buttons in the row, so both need the same horizontal origin.
    /// </summary>
    Node m_goMarker = null!;
    Label m_lblFixedRew = null!;
    Label m_lblExp = null!;
    Label m_lblGold = null!;
    ClickDad m_btnExp = null!;
    ClickDad m_btnGold = null!;
    ClickDad m_btnSweep = null!;
    ClickDad m_btnForecast = null!;
    /// <summary>
    /// Only a picture: the forecast button still takes clicks under it, and the click handler
    /// decides between the forecast and a tip.
    /// </summary>
    Sprite m_sprForecastLock = null!;
    ClickDad m_btnRules = null!;
    public ClickDad goSceneBtn = null!;
    Label m_lblGoScene = null!;
    /// <summary>
    /// Holds just the jewel icon; ShowPrice switches it together with m_lblPrice, so that neither
    /// stands alone.
    /// </summary>
    Node m_goPrice = null!;
    Label m_lblPrice = null!;
    /// <summary>
    /// The pattern for the tips, itself kept hidden. AHNotEnoughTime clones it beside itself and
    /// writes to the first label found inside the copy.
    /// </summary>
    Node AHTimeNotEnoughTips = null!;
    Label m_lblSweep = null!;
    Label m_lblForecast = null!;
    Label m_lblRules = null!;

    /// <summary>
    /// The marker is 8 units wider than a level button, as much as the gap between two buttons, so
    /// change these numbers together.
    /// </summary>
    [Template("View/VTiny/ViewTiny_ActHero")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Glass(
                Kit.Row(
                    Kit.Light(out m_lblTitle).Font(36).Left(),
                    Kit.Column(gap: 2, Kit.Plain(out m_lblCount).Right(), Kit.Plain(out m_lblFree).Right())
                )
            ),
            Kit.Card(
                Kit.Row(
                    Kit.Heading(out m_lblName).Left(),
                    Kit.Line(Side.Right, Kit.Icon(out m_sprWater, "OceanCorner2", 44), Kit.Text(out m_lblWater))
                ),
                Kit.Stack(Kit.Model(out m_goModel, 560, 136), Kit.Stack().Size(560, 136).Solid()),
                Kit.Paragraph(out m_lblDesc, lines: 2)
            ),
            Kit.Card(
                Kit.Row(Kit.Text(out m_lblSkill).Left(), Kit.Caption(out m_lblSkillTip).Right()),
                Kit.Strip(out m_SkillGrid, cellWidth: 96, cellHeight: 84).Height(84)
            ),
            Kit.Stack(
                    Kit.Picture("kit_selection")
                        .Size(BaseActHeroLevel.Width + 8, 80)
                        .Named("marker")
                        .As(out m_goMarker),
                    Kit.Row(
                        gap: 8,
                        BaseActHeroLevel.Of(1, out levelButtons[0], hasLock: true),
                        BaseActHeroLevel.Of(2, out levelButtons[1], hasLock: true),
                        BaseActHeroLevel.Of(3, out levelButtons[2], hasLock: true),
                        BaseActHeroLevel.Of(4, out levelButtons[3], hasLock: true)
                    )
                )
                .Height(84),
            Kit.Inset(
                Kit.Row(
                    Kit.Text(out m_lblFixedRew).Left(),
                    Kit.Line(Kit.Icon("icon_exp", 40), Kit.Heading(out m_lblExp))
                        .Clickable(out m_btnExp)
                        .Named("m_btnExp"),
                    Kit.Line(Kit.Icon("icon_gold", 40), Kit.Heading(out m_lblGold)).Clickable(out m_btnGold)
                )
            ),
            Kit.Spacer(),
            Kit.Row(
                gap: 8,
                Kit.SmallButton("", out m_btnForecast)
                    .Named("m_btnForecast")
                    .Over(
                        Kit.Plain(out m_lblForecast).Font(22),
                        Kit.Icon(out m_sprForecastLock, "icon_lock", 30).Pin(Side.TopRight, 0, 0)
                    ),
                Kit.SmallButton("", out m_btnRules).Named("m_btnRules").Over(Kit.Plain(out m_lblRules).Font(22)),
                Kit.SmallButton("", out m_btnSweep).Named("m_btnSweep").Over(Kit.Plain(out m_lblSweep).Font(22))
            ),
            Kit.Button(Tone.Primary, "", out goSceneBtn, 320, 88)
                .Named("goSceneBtn")
                .Over(
                    // One line of the word, the jewel and the price, so that each keeps the room its own width asks.
                    Kit.Line(
                        Kit.Plain(out m_lblGoScene).Font(31),
                        Kit.Icon("icon_jewel", 34).As(out m_goPrice),
                        Kit.Plain(out m_lblPrice).Font(28).Named("m_lblPrice")
                    )
                ),
            Kit.Toast(Kit.Plain("")).Width(600).At(TipX, TipY).Hidden().As(out AHTimeNotEnoughTips),
            BaseActSkillItem.Of(out m_SkillItem).Size(80).Prototype(out Node _)
        );

    /// <summary>
    /// Runs once for each window created, from OnCreated.
    /// </summary>
    void WriteTexts()
    {
        m_lblRules.Text = LocalizationFishS.Get("AHAct_Des");
        m_lblForecast.Text = LocalizationFishS.Get("AHActForecast");
        m_lblSkill.Text = LocalizationFishS.Get("AHSkill");
        // ShowPrice writes this label again on each choice of level, so a new key has to go in
        // both places.
        m_lblGoScene.Text = LocalizationFishS.Get("GoAHChallenge");
        m_lblSweep.Text = LocalizationFishS.Get("_Sweeping");
        m_lblFixedRew.Text = LocalizationFishS.Get("_FixedRew");
    }
}
