namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float BulletinRight = 257;
    const float BulletinTop = 460.75f;

    Node? bulletin;

    /// <summary>Whose aquarium is on show; always the player's own here.</summary>
    public Owner _owner;

    /// <summary>A tank index that the aquarium keeps for others to read.</summary>
    public int CurrAquaIndex
    {
        get => currAquaIndex;
        set => currAquaIndex = value;
    }

    int currAquaIndex;

    /// <summary>Starts a visit; the tank scene calls it as it is made.</summary>
    public void InAqua()
    {
        if (bulletin == null && ViewTiny_ScrollNot.Instance is { IsAlive: true } notices)
            bulletin = notices.Node;
        TakeSceneCameras();
        InitCamerVectors();
        UpdateDic();
        _owner = Owner.Oneself;
        InitGuidance();
        isVisiting = true;
        // The manager outlives scenes as the boot object does, so the opening is not cut short by the scene either.
        StartRoutine(OpenFirstScreen());
    }

    IEnumerator OpenFirstScreen()
    {
        yield return null;
        ClearScreens();
        EventScreenTurn -= TurnCameras;
        EventScreenTurn += TurnCameras;
        IsCrosswise = AquaOrientation.IsLandscape;
        ShowUI(AquaUIInterface.AquaMainUI);
        ShowFullAnim();
        if (KaUtil.AquaGuidanceTypeIncludeOr(GuidanceType.FullNotMoreAquaFhMax))
            StartRoutine(OpenGuid());
        yield return null;
        if (!Prefs.Has(RockTey))
            yield break;
        isRockRotation = true;
        IsCrosswise = Prefs.GetInt(RockTey) != 0;
    }

    void TurnCameras(bool isCrosswise) => TweenCamer(isCrosswise);

    void PlaceBulletin(bool isCrosswise)
    {
        if (bulletin == null)
            return;
        bulletin.LocalPosition = isCrosswise ? Vector3.UnitX * BulletinRight : new(0, BulletinTop, 0);
        bulletin.LocalEuler = isCrosswise ? new(0, 0, -90) : Vector3.Zero;
    }

    /// <summary>Shows the previous owned tank, one after the first being the last.</summary>
    public void GoLastAquaFun()
    {
        if (!isGuidance)
            StepTank(true);
    }

    public void GoNextAquaFun()
    {
        if (!isGuidance)
            StepTank(false);
    }
}
