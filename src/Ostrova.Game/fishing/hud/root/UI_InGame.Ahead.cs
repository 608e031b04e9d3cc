namespace Ostrova.Game;

// What the first showing of the fight's gauges and of the windows after a fight would otherwise pay for, done on another
// core while the scene loads and the player has not cast yet.
public partial class UI_InGame
{
    /// <summary>The windows that open during and after a fight, and the gauges that the fight's layer brings in.</summary>
    static readonly Type[] WindowsOfTheFight =
    [
        typeof(ViewTiny_InGameFighting),
        typeof(SubCtrl_HpSDamage),
        typeof(SubCtrl_STension),
        typeof(TensionBar),
        typeof(SubCtrl_LineSLength),
        typeof(SubCtrl_ComSbo),
        typeof(ViewInGame_FailV2),
        typeof(CatchWindow),
        typeof(ViewInGame_Success),
        typeof(ViewInGame_SuccessB),
        typeof(ViewTiny_FishPhotoLanding),
    ];

    /// <summary>Compiles the code of the fight's windows, so that their first frames do not wait for the compiler.</summary>
    static void PrepareAhead() => Compiler.PrepareAhead(WindowsOfTheFight);
}
