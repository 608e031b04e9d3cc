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
        // What the login sends and answers, which both the server and the client read and write, with the start-up
        // texts that its reply carries, and then what the boot's later steps and the home screen's first requests read.
        LearnAhead(typeof(ResAccount), typeof(ReqAccount));
        LearnAhead(typeof(PayMallRes), typeof(BoardRes), typeof(ActivityRes), typeof(MainTain), typeof(ResponseM));
        LearnAhead(
            typeof(ResDailyVitReward),
            typeof(RaceInfos),
            typeof(Rules.ResGetFriendInfo2),
            typeof(Rules.ResBuyEnergy),
            typeof(ResADMInfo),
            typeof(ResRevSignDay),
            typeof(DBBulletinData),
            typeof(ResLargeAct),
            typeof(ResCPBuyNum),
            typeof(LocalOrder)
        );
        // What the bag asks as it opens, so that the frame of its answer does not wait for the library either.
        Task.Run(() => WireJson.Write(new proto.ReqEquipTrialExpired()));
        LearnAhead(typeof(ResTrial));
        Task.Run(() => ArtLibrary.Drawings);
        // The boot scene's first frame sets its texts.
        Task.Run(Fonts.OpenAhead);
    }

    /// <summary>Has the JSON library learn the records' shapes on another core, in turn.</summary>
    static void LearnAhead(params Type[] records) =>
        Task.Run(() =>
        {
            foreach (var record in records)
            {
                try
                {
                    JsonShapes.Learn(record);
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    // The reply that holds it is read as it would have been without this.
                }
            }
        });
}
