/*
 * Puts a boss on a stage made from StagePath. Show creates the stage, moves it 88 units out on
 * each axis and hands the id and background to its BossAppearCamera before asking for the model;
 * Close destroys it. The stage node is static, so instances of this service share it.
 */
namespace Ostrova.Game;

/// <summary>Opens and closes a little stage, far from the scene, on which a boss swims.</summary>
public sealed class BossAppearService : Component
{
    public const string StagePath = "UI/BossAppearUI/BossAppearShowCamera";

    static readonly Vector3 FarAway = new(88);
    static Node? m_objBossAppearPrefab;

    public BossAppearCamera? bossAppearCamera;

    public void Show(string bossID, int iPlace)
    {
        m_objBossAppearPrefab = Resources.Instantiate(StagePath);
        m_objBossAppearPrefab.Position = FarAway;
        if (m_objBossAppearPrefab.Find(BossAppearCamera.NodeName) is { } camera)
            bossAppearCamera = camera.Get<BossAppearCamera>();
        bossAppearCamera!.Init(bossID);
        bossAppearCamera._SetBgTex(iPlace);
        bossAppearCamera.LoadModelFish();
    }

    /// <summary>
    /// Does nothing while no stage has been made.
    /// </summary>
    public void Close() => m_objBossAppearPrefab.OrNull()?.Destroy();
}
