/*
 * Fills the card for a weekday and switches it between summary and details. Init picks the day's
 * rows and takes from the first the monster that decides texts, picture and water. FirstShown must
 * come after it, because it builds the skill lines for that monster; their total height, kept in
 * offset, is what showInfo stretches the background by.
 */
namespace Ostrova.Game;

/// <summary>One day of the hero challenge's forecast: its monster, water, rewards and, on demand, its skills.</summary>
public partial class BaseActForecastItem : Component
{
    public const float Height = 230;

    /// <summary>Of a card's details, this much height already fits in its summary.</summary>
    public const float SummaryLift = 50;

    const float LineGap = 10;
    const float LineX = -220;

    /// <summary>
    /// Indexed by the day's number, so Sunday stays first, as in DayOfWeek.
    /// </summary>
    static readonly string[] ChineseDays = ["星期日", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"];

    /// <summary>The monster's pictures, monster m at m − 1.</summary>
    public readonly string[] texture_Monsters = ["Fish_10_01_01", "Fish_10_02_01"];

    public int actType = 1;
    public List<ka_ActHeroData> list_actHeroData = [];
    public ka_ActHeroData? cur_actHeroData;

    /// <summary>The height that the skill lines take.</summary>
    public float offset;

    readonly List<Node> lines = [];
    readonly List<Label> lineLabels = [];
    bool isShownOnce;

    /// <summary>
    /// Takes 0 for Sunday up to 6 for Saturday. In a language that is neither Chinese nor English
    /// the day label keeps its text.
    /// </summary>
    public void Init(int day)
    {
        if (LangS.eLan == Language.Lan_Chinese)
            m_lblDay.Text = ChineseDays[day];
        else if (LangS.IsEnglish)
            m_lblDay.Text = ((DayOfWeek)day).ToString();
        list_actHeroData = ka_GameData.GetActHeroDataByWeek(HeroSchedule.DayOf((DayOfWeek)day));
        // A day without rows falls back to monster 1, and its reward figures stay as they are.
        cur_actHeroData = list_actHeroData.FirstOrDefault();
        actType = cur_actHeroData?.MonsterIndex ?? 1;
        m_lblName.Text = LocalizationFishS.Get($"Fish_10_0{actType}_name");
        m_lblDesc.Text = LocalizationFishS.Get($"Fish_10_0{actType}_des");
        m_lblRewardTitle.Text = LocalizationFishS.Get("AHReward");
        WriteRewards();
        m_sprMonster.Picture = texture_Monsters[Math.Clamp(actType, 1, texture_Monsters.Length) - 1];
        // PlaceOfScene turns scene 8 into Map_0103_02 and scene 9 into Map_0103_03.
        string water = ka_GameData.GetPlace(ViewTiny_ActHero.PlaceOfScene(actType == 1 ? 8 : 9)).m_strWaterType;
        m_lblWater.Text = MapSInfo.GetCurrPlace(water);
        m_sprWater.Picture = water + "Corner2";
    }

    /// <summary>Binds the card's buttons and makes its skill lines, once.</summary>
    public void FirstShown(ViewTiny_ActHeroActForecast forecast)
    {
        // A second pass would clone the skill lines again on top of the first ones.
        if (isShownOnce)
            return;
        isShownOnce = true;
        m_btnDetails.onClick = _ => forecast.OpenDetails(this);
        m_btnBack.onClick = _ =>
        {
            hideInfo();
            forecast.ResetGrid();
        };
        m_btnExp.onClick = _ => SingleView<ViewTiny_ActHeroEquip>.Instance.Open(ItemIds.Exp);
        m_btnGold.onClick = _ => SingleView<ViewTiny_ActHeroEquip>.Instance.Open(ItemIds.Gold);
        MakeSkillLines();
        hideInfo();
    }

    void MakeSkillLines()
    {
        int count = ViewTiny_ActHero.MonsterSkills.GetValueOrDefault(actType - 1)?.Count ?? 0;
        offset = 0;
        for (int k = 1; k <= count; k++)
        {
            var line = m_SkillLine.Node.Clone(m_SkillGrid);
            line.Active = true;
            line.LocalScale = Vector3.One;
            line.LocalPosition = new(LineX, -offset, 0);
            var skill = line.Get<ForecastSkillLine>()!;
            skill.Icon.Picture = $"AHSkill_Monster{actType}_{k}";
            skill.Text.Text = LocalizationFishS.Get($"Fish_10_0{actType}_skilldes_0{k}");
            lines.Add(line);
            lineLabels.Add(skill.Text);
            // The height is read after the text is set, since it depends on the wrapping. Texts 40
            // and 60 high put the second line at -50 and leave offset at 120.
            offset += skill.Text.PrintedSize.Y + LineGap;
        }
    }

    public void ShowReward(int level)
    {
        // Levels count from 1; one without a row keeps the row shown before.
        cur_actHeroData = list_actHeroData.ElementAtOrDefault(level - 1) ?? cur_actHeroData;
        WriteRewards();
    }

    void WriteRewards()
    {
        if (cur_actHeroData is { } row)
            (m_lblExp.Text, m_lblGold.Text) = ($"{row.Exp_Reward}", $"{row.Gold_Reward}");
    }

    public void showInfo()
    {
        // With offset 120 the background is 300 high and moves down 35, so its top edge stays at
        // 115 and it grows only downwards.
        m_sprBg.Height = (int)(Height + offset - SummaryLift);
        m_sprBg.Node.LocalPosition = new(0, -(offset - SummaryLift) / 2, 0);
        m_goDetails.Active = true;
        m_goSummary.Active = false;
    }

    public void hideInfo()
    {
        m_sprBg.Height = (int)Height;
        m_sprBg.Node.LocalPosition = Vector3.Zero;
        m_goDetails.Active = false;
        m_goSummary.Active = true;
    }
}
