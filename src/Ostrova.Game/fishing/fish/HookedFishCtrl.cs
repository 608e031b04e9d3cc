namespace Ostrova.Game;

/// <summary>What the controllers of an ordinary fish and of a boss share: a bound model, its mouth and its place.</summary>
public abstract class HookedFishCtrl : CtrlManager
{
    [SetLater]
    public Node tmFish = null!;

    /// <summary>The mouth, where the line ends.</summary>
    [SetLater]
    public Node tmLureDummy = null!;

    public Node? tmChildOne;
    public Node? tmDummy01;
    public ka_FishData currFish = null!;
    public ka_FISH_ANI_TYPE eAniType;

    /// <summary>Across the view, height, and distance from the boat.</summary>
    public Vector3 vFishPos;

    public float RightMax;
    public float LeftMax;
    public float JumpRightMax;
    public float JumpLeftMax;

    /// <summary>Seconds spent in the current fight cycle.</summary>
    public float fCycleTime;

    public float fSplashTotTime;

    /// <summary>Set by the result window once the hanging fish may be touched.</summary>
    public bool isShoot;

    public bool bNamedFailProcess;

    protected Renderer? _fishRender;
    protected Material[] _fishMaterials = [];

    /// <summary>The controller of this scene's mode.</summary>
    public static HookedFishCtrl Current => ka_ActHeroFishing.isActHero ? Ctrl.Boss : Ctrl.Fish;

    /// <summary>Binds the model that the scene core has just placed, and sets up the fight.</summary>
    public abstract void Initialize();

    public abstract void SetFightingFishInfo();

    /// <summary>Opens the fish-lost window in the form that suits the mode.</summary>
    public abstract void GoFailView();

    public Vector3 GetPosition() => vFishPos;

    public Vector3 GetLureDummyPosition() => tmLureDummy.Position;

    public void FishPosCtrl()
    {
        if (tmFish != null)
            tmFish.Position = vFishPos;
    }

    /// <summary>Takes out the offset that a clip has left in the model.</summary>
    public void FishRestore_Dummy01()
    {
        tmChildOne = tmFish.Children[0];
        (tmChildOne.LocalPosition, tmChildOne.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        tmDummy01 = tmChildOne.Find("Dummy01");
        if (tmDummy01 != null)
            tmDummy01.LocalPosition = Vector3.Zero;
    }

    public void EndLineAtMouth() => Ctrl.Line.SetEndPointPosition(GetLureDummyPosition());

    protected void BindModel(Node model)
    {
        eAniType = ka_FISH_ANI_TYPE.Swim;
        bNamedFailProcess = false;
        tmFish = model;
        if (model.Name.StartsWith("Fi", StringComparison.Ordinal))
            FishRestore_Dummy01();
        _fishRender = model.GetInChildren<SkinnedMeshRenderer>();
        _fishMaterials = model.GetInChildren<Renderer>()?.Materials ?? [];
    }

    protected void SetExtent(float reach)
    {
        (RightMax, LeftMax) = (reach, -reach);
        (JumpRightMax, JumpLeftMax) = (RightMax * FishSetUp.JumpZoneRight, LeftMax * FishSetUp.JumpZoneLeft);
    }
}
