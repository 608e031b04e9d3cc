/*
 * Puts the fish of a session into the scene and keeps the one that has bitten in m_goFish.
 * LoadFish fills the pool while the scene is set up. TryFish later drops the previous fish and
 * takes one of two paths: SpawnBoss in a boss fight, or a routine that hands its model to
 * TakeFish. Either path sets m_goFish before it initializes Ctrl.Boss or Ctrl.Fish.
 */
namespace Ostrova.Game;

public partial class InGameCoreCtrlV2
{
    public const string WorldBossTag = "Fish";

    /// <summary>Puts a model of each of the place's species in the pool, so that a bite finds it made.</summary>
    public void LoadFish()
    {
        if (Ctrl.IsBossFight)
            return;
        foreach (var row in MapSInfo.CurPlace.m_fishes)
            StartRoutine(
                CreateFishing.Instance.LoadFish(
                    row.m_strFishID,
                    FishShaderMode.normal,
                    model => SceneObjectPool.instance.MyDestory(model)
                )
            );
    }

    public void TryHideFish()
    {
        if (m_goFish != null)
            KaUtil.LayerToFish(m_goFish);
    }

    public void TryClearFish()
    {
        // The world boss belongs to its scene, where every cast finds it again.
        if (m_goFish != null && !ka_ActHeroFishing.isWorldBoss)
            SceneObjectPool.instance.MyDestory(m_goFish);
        // The world boss loses only this reference here; its node stays in the scene for SpawnBoss
        // to find by tag.
        m_goFish = null;
    }

    public void TryFish(string fishId)
    {
        TryClearFish();
        if (!InGameInfoS.IsNormalModeNew)
            ka_Debugger.LogError("非正常模式禁止出鱼");
        else if (Ctrl.IsBossFight)
            SpawnBoss(fishId);
        else
            StartRoutine(CreateFishing.Instance.LoadFish(fishId, FishShaderMode.normal, TakeFish));
    }

    void SpawnBoss(string name)
    {
        m_goFish = ka_ActHeroFishing.isWorldBoss
            ? Node.FindWithTag(WorldBossTag)
            : Resources.TryLoad<Template>("ActFishModle/" + name)?.Instantiate();
        // A name without a template under ActFishModle, or a scene without a node tagged
        // WorldBossTag, ends the bite here, before Ctrl.Boss is touched.
        if (m_goFish == null)
            return;
        if (ka_ActHeroFishing.isWorldBoss)
            m_goFish.Get<ActFishState>()!.Enabled = true;
        else if (name == "JiJuXie")
            m_goFish.GetInChildren<Renderer>()!.Enabled = false;
        Ctrl.Boss.Initialize();
    }

    void TakeFish(Node? model)
    {
        // A load that yields no model leaves both m_goFish and Ctrl.Fish as they were.
        if (model == null)
            return;
        if (
            UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge
            && ka_EquipChallenge.challengeDate is { } challenge
        )
            ka_EquipChallenge.Dress(model, challenge);
        m_goFish = model;
        Ctrl.Fish.Initialize();
    }
}
