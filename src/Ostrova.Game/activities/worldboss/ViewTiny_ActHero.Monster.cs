namespace Ostrova.Game;

// The monster of the day: its texts, skills, water and turning preview, the challenge, and the way out.
public partial class ViewTiny_ActHero
{
    const float ModelSize = 250;
    const float TurnPerPixel = 1f / 3;

    void ShowMonster(int monster)
    {
        m_lblName.Text = LocalizationFishS.Get($"Fish_10_0{monster}_name");
        m_lblDesc.Text = LocalizationFishS.Get($"Fish_10_0{monster}_des");
        m_SkillGrid.Node.DestroyChildren();
        foreach (string key in MonsterSkills.GetValueOrDefault(monster - 1) ?? [])
        {
            var copy = m_SkillItem.Node.Clone(m_SkillGrid.Node);
            copy.Active = true;
            copy.LocalScale = Vector3.One;
            copy.Get<BaseActSkillItem>()!.Init(key);
        }
        m_lblSkillTip.Text = LocalizationFishS.Get("Wait_Tip");
        m_SkillGrid.RepositionSoon();
        var (modelName, scene, sceneId) = Monsters[Math.Clamp(monster, 1, Monsters.Length) - 1];
        (SceneID, SceneName) = (sceneId, scene);
        string water = ka_GameData.GetPlace(PlaceOfScene(sceneId)).m_strWaterType;
        m_lblWater.Text = MapSInfo.GetCurrPlace(water);
        m_sprWater.Picture = water + "Corner2";
        ShowModel(modelName);
    }

    /// <summary>The place of a scene: three places to a page, both counted from 1.</summary>
    public static string PlaceOfScene(int sceneId) => $"Map_01{(sceneId - 1) / 3 + 1:00}_{(sceneId - 1) % 3 + 1:00}";

    void ShowModel(string name)
    {
        if (Resources.TryLoad<Template>("ActFishModle/" + name) is not { } template)
            return;
        var euler = name == "HaiLong" ? new Vector3(0, -90, 0) : new Vector3(0, 180, 0);
        PreviewModel.Place(ref model, template, m_goModel, euler, ModelSize);
        if (model != null)
        {
            model.Name = name;
            foreach (var fight in model.GetAllInChildren<ActFishState>(true))
                fight.Enabled = false;
        }
    }

    // A sideways drag within the band turns the monster about its own upright axis.
    protected override void Tick()
    {
        if (model == null)
            return;
        if (Input.PointerDown)
            lastPointer = currentPointer = Input.PointerPosition;
        else if (Input.PointerHeld && InBand(currentPointer.Y) && Input.PointerPosition != currentPointer)
        {
            currentPointer = Input.PointerPosition;
            float dx = currentPointer.X - lastPointer.X;
            if (InBand(currentPointer.Y) && Math.Abs(dx) > 1)
                model.LocalEuler += new Vector3(0, -dx * TurnPerPixel, 0);
            lastPointer = currentPointer;
        }
        else if (Input.PointerUp)
            lastPointer = currentPointer = Vector2.Zero;
    }

    bool InBand(float height) => height >= HandleMonster_Down && height <= HandleMonster_Up;

    void Challenge()
    {
        // The hero notice may have pointed the hand at this button; the press is what it asked for.
        PreStart.Instance.CommonMarkDestroy();
        Profile.m_nAHName = FirstScene;
        NetLogin.Send<ResActHero>(new proto.ReqVerifyActHeroTime(new() { ["id"] = $"{levelIndexChosen}" }), Verified);
    }

    /// <summary>The level that a challenge asks for.</summary>
    public int levelIndexChosen => Profile.m_nAHLevel;

    void Verified(ResActHero reply)
    {
        Profile.m_nAHTimeFree = reply.AHTimeFree;
        Profile.m_nAHLevel = reply.AHLevel;
        CanGoToSecen = reply.State;
        // The reply names the jewels left after the price, so a lost paid challenge does not leave too many shown.
        ka_UserInfo.Instance.AddItem_Enhance(new() { ID = ItemIds.Jewel, Count = reply.Jewel }, true, "ActHero");
        if (this != null)
            WriteCounts();
        switch (reply.State)
        {
            case Done:
                EnterFight();
                break;
            case NoneLeft:
                AHNotEnoughTime(LocalizationFishS.Get("AHEnoughTimes"));
                break;
            case NoJewels:
                KaUtil.RewardEvtEnterName = "RandomStore";
                KaUtil.DoBuyError((int)PurchaseRefusal.JewelsShort, 0, "RandomStore");
                break;
        }
    }

    void EnterFight()
    {
        int level = Profile.m_nAHLevel;
        KaUtil.GoFishing(SceneID, isActHero: true, sceneName: SceneName);
        ka_ActHeroFishing.Level = level;
        Close(null);
        SingleView<ViewTiny_ListChallenge>.TryGetFromCache().OrNull()?.Out();
    }

    /// <summary>Closes the window, then runs the action.</summary>
    public void Close(Action? act)
    {
        if (model != null)
            model.Destroy();
        model = null;
        Out();
        act?.Invoke();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    public override void OnTinyEscape()
    {
        if (Tut_Switch.IsTutMode)
            return;
        // The top bar's back action closes the window and gives the bar back to what lies under it.
        ViewInner_CommTops.Instance.PressBack();
        if (Running)
            Close(null);
    }
}
