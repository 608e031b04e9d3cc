using Ostrova.Assets;
using Ostrova.Game;
using Ostrova.Protocol;
using Ostrova.Rules;

namespace Ostrova;

public sealed partial class Session
{
    /// <summary>Begins on other cores what the start will soon wait for. A failure shows again where the result is used.</summary>
    static void WarmUp()
    {
        var package = ConfigResources.Package;
        Task.Run(() => (package.DataMD5, package.FontMD5));
        // The boot loads them once the login is done.
        Task.Run(() => ParsedAhead.Configuration.Begin(package.ConfigurationText));
        Task.Run(() => ParsedAhead.Language.Begin(package.LanguageText));
        Task.Run(() => WireJson.Read<SaveData>(WireJson.Write(new SaveData())));
        // What the login sends and answers, which both the server and the client read and write.
        Task.Run(() => WireJson.Read<ReqAccount>(WireJson.Write(new ReqAccount { RegInfo = new() })));
        Task.Run(() => WireJson.Read<ResAccount>(WireJson.Write(new ResAccount { Data = new() })));
        // What the bag asks as it opens, so that the frame of its answer does not wait for the library either.
        Task.Run(() => WireJson.Write(new proto.ReqEquipTrialExpired()));
        Task.Run(() =>
            WireJson.Read<ResTrial>(
                WireJson.Write(
                    new ResTrial
                    {
                        Equips = [new()],
                        Trials = [new()],
                        Trials2 = [new()],
                        EquipOn = new(),
                    }
                )
            )
        );
        Task.Run(() => ArtLibrary.Drawings);
        // The boot scene's first frame sets its texts.
        Task.Run(Fonts.OpenAhead);
    }
}
