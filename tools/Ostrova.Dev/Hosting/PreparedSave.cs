using Ostrova.Game;
using Ostrova.Protocol;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>A player whom the server knows before the game first starts.</summary>
public sealed record PreparedSave
{
    public int Level { get; init; } = 1;
    public int? Gold { get; init; }
    public int? Jewels { get; init; }

    /// <summary>Such a player has cast before, and starts on the home screen.</summary>
    public bool TutorialSkipped { get; init; } = true;

    public (string Id, int Count)[] Items { get; init; } = [];

    /// <summary>Any further change, made last.</summary>
    public Action<Context>? Also { get; init; }

    /// <summary>Registers the player as this device's guest, and gives their id.</summary>
    public int Store() =>
        Host.Server.Run(anyone =>
        {
            var registration = new RegInfo { IMEI = RegistOl.UNIQUE_ID, RegistType = (int)RegistType.Tourist };
            int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
            Apply(anyone.For(uid));
            return uid;
        });

    void Apply(Context context)
    {
        var save = context.Player.Save;
        save.Base.Level = Level;
        save.Base.Exp = context.Tables.listPersionCSV[Level].exp;
        save.Base.Gold = Gold ?? save.Base.Gold;
        save.Base.Jewel = Jewels ?? save.Base.Jewel;
        if (TutorialSkipped)
            (save.PlayData.IsSkipTut, save.PlayData.CastingCnt) = (1, 1);
        context.Inventory.Grant(Items);
        Also?.Invoke(context);
    }
}
