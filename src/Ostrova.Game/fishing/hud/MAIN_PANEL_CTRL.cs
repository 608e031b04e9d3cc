namespace Ostrova.Game;

/// <summary>The prompts on the reel.</summary>
public enum MAIN_PANEL_CTRL
{
    LineBreak,
    LeftDir,
    RightDir,
    StunDir,
    ReelEffect,
}
