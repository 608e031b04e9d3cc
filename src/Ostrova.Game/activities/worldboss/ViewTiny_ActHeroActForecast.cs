namespace Ostrova.Game;

/// <summary>The hero challenge's week ahead: a card for each day from today, with the rewards of the level chosen here.</summary>
public partial class ViewTiny_ActHeroActForecast : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const int DaysShown = 7;

    public int levelIndex = 1;
    public readonly List<BaseActForecastItem> listBaseActForecastItem = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        for (int level = 1; level <= HeroSchedule.Levels; level++)
            levelLabels[level - 1].Text = LocalizationFishS.Get(ViewTiny_ActHero.LevelNames[level - 1]);
        m_lblTitle.Text = LocalizationFishS.Get("AHActForecast");
        if (LangS.IsEnglish)
            m_lblTitle.FontSize = 26;
    }

    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        KaUtil.m_TopBackBtnCtrl(false);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        m_btnClose.onClick = _ => Close(null);
        m_Scroll.Depth = mPanel.Depth + 1;
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        KaUtil.m_TopBackBtnCtrl(true);
        // The challenge window charges its own level, so its price must read that level's again.
        if (ViewTiny_ActHero.Existing is var hero && hero != null)
            hero.ShowPrice(hero.levelIndexChosen);
        base.Out();
    }

    /// <summary>Opens the window with a card for each of the seven days from today.</summary>
    public void Open()
    {
        ViewEffectCtrl.Show_TinyA1(this);
        listBaseActForecastItem.Clear();
        int day = (int)ToolTime.SerTimeNewest.DayOfWeek;
        for (int n = 0; n < DaysShown; n++, day = (day + 1) % DaysShown)
        {
            var copy = m_Card.Node.Clone(m_Grid.Node);
            copy.LocalScale = Vector3.One;
            var card = copy.Get<BaseActForecastItem>()!;
            listBaseActForecastItem.Add(card);
            card.Init(day);
            copy.Active = true;
            card.FirstShown(this);
        }
        m_Grid.Reposition();
        foreach (var button in levelButtons)
            button.Init(this);
        ChooseLevel(1);
    }

    /// <summary>Every card shows the level's rewards, and the challenge window its price; its own level stays.</summary>
    public void ChooseLevel(int level)
    {
        levelIndex = level;
        foreach (var button in levelButtons)
        {
            bool isChosen = button.Node.Name.Contains($"{level}");
            button.ShowChosen(isChosen);
            if (isChosen)
                m_goMarker.LocalPosition = m_goMarker.LocalPosition with { X = button.Node.LocalPosition.X };
        }
        foreach (var card in listBaseActForecastItem)
            card.ShowReward(level);
        if (ViewTiny_ActHero.Existing is var hero && hero != null)
            hero.ShowPrice(level);
    }

    /// <summary>Closes the window, then runs the action.</summary>
    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    // The forecast stays open on the back key.
    public override void OnTinyEscape() { }

    /// <summary>Every card shows its summary, in its place in the grid.</summary>
    public void ResetGrid()
    {
        foreach (var card in listBaseActForecastItem)
            card.hideInfo();
        m_Grid.Reposition();
    }

    /// <summary>Moves the cards after one down by the room that its details take.</summary>
    public void RefreshGrid(BaseActForecastItem opened, float height)
    {
        foreach (var card in listBaseActForecastItem.Skip(returnIndexofArray(opened) + 1))
        {
            var at = card.Node.LocalPosition;
            card.Node.LocalPosition = new(0, at.Y - (height - BaseActForecastItem.SummaryLift), 0);
        }
    }

    public int returnIndexofArray(BaseActForecastItem card) => Math.Max(listBaseActForecastItem.IndexOf(card), 0);

    /// <summary>A card's details: every other card folds, and the later ones make room.</summary>
    public void OpenDetails(BaseActForecastItem card)
    {
        ResetGrid();
        card.showInfo();
        RefreshGrid(card, card.offset);
    }
}
