namespace Ostrova.Tests;

public sealed class BossAppearTests : UiTest
{
    /// <summary>The backdrop is found by a path whose last part alone would name a grade's emblem.</summary>
    [Fact]
    public void TheBossSwimsBeforeDeepWater()
    {
        var stage = Resources.Instantiate(BossAppearService.StagePath);
        var camera = stage.Find(BossAppearCamera.NodeName)!.Get<BossAppearCamera>()!;
        camera._SetBgTex(1);
        Assert.Equal(("boss_stage", Color.White), (camera.bk.MainTexture?.Name, camera.bk.Color));
    }
}
