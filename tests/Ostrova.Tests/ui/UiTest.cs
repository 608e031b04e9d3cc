namespace Ostrova.Tests;

/// <summary>A test on the window framework alone, with pointer and keys.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        _ = TinyPanelMgr.QueueSize; // Drops the popups of earlier tests.
    }

    protected static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
