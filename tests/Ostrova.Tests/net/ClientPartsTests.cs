/*
 * Checks pieces of client code by themselves, with no server: reading gateway replies, publishing
 * results, composing bulletins, splitting packets, Triple DES, and the callback wrapper for login
 * replies. The tests share no state; each feeds one function and compares what comes back or which
 * callbacks ran.
 */
using System.Text;

namespace Ostrova.Tests;

public class ClientPartsTests
{
    /// <summary>
    /// The same text is accepted plain or gzipped. Valid JSON is not enough: an array, or an object
    /// whose Code is empty, gives Err.
    /// </summary>
    [Theory]
    [InlineData("{\"Code\":\"Setting\"}", false, ResultCode.Success)]
    [InlineData("{\"Code\":\"Setting\"}", true, ResultCode.Success)]
    [InlineData("{\"Code\":\"\"}", false, ResultCode.Err)]
    [InlineData("<html>Bad gateway</html>", false, ResultCode.Err)]
    [InlineData("[]", true, ResultCode.Err)]
    [InlineData("", false, ResultCode.Err)]
    public void OnlyAnEnvelopeIsASuccessfulGatewayReply(string text, bool gzip, ResultCode expected) =>
        Assert.Equal(
            expected,
            new M(DATA_TYPE.Setting).SetResponseData(gzip ? PackedText.Gzip(text) : Encoding.UTF8.GetBytes(text))
        );

    /// <summary>
    /// Each digit is the number of publications for one operator, in ascending order of the enum's
    /// values: "1010" means one for Add, none for Minus, one for Update and none for Remove.
    /// </summary>
    [Theory]
    [InlineData(DATA_TYPE.BuyBoxKing, "1000")]
    [InlineData(DATA_TYPE.BuyEquip, "2111")]
    [InlineData(DATA_TYPE.FishingRetry, "1100")]
    [InlineData(DATA_TYPE.Setting, "1010")]
    [InlineData(DATA_TYPE.TutBuyEquipRod, "2111")]
    [InlineData(DATA_TYPE.BuyJewel, "1000")]
    [InlineData(DATA_TYPE.max, "1000")]
    public void GatewayResultsArePublishedByCodeAndOperator(DATA_TYPE code, string addMinusUpdateRemove) =>
        Assert.Equal(
            addMinusUpdateRemove,
            string.Concat(
                Enum.GetValues<DATA_OPERATOR>().Select(op => DataStream.Publications(new() { T = code, Op = op }))
            )
        );

    [Theory]
    [InlineData(DATA_OPERATOR.Add, "add")]
    [InlineData(DATA_OPERATOR.Minus, "minus")]
    [InlineData(DATA_OPERATOR.Update, "update")]
    [InlineData(DATA_OPERATOR.Remove, "remove")]
    [InlineData((DATA_OPERATOR)0, "")]
    [InlineData((DATA_OPERATOR)5, "")]
    public void AnOperatorRunsItsOneAction(DATA_OPERATOR op, string ran)
    {
        // Collects every action that ran, so a second one would show as "add,update". The actions
        // are passed as add, update, remove, minus, which is not the order of the enum.
        var runs = new List<string>();
        DataStream._judge(
            op,
            () => runs.Add("add"),
            () => runs.Add("update"),
            () => runs.Add("remove"),
            () => runs.Add("minus")
        );
        Assert.Equal(ran, string.Join(",", runs));
    }

    /// <summary>
    /// Six letters fit; a seventh cuts the name to five and three dots. Both forms get a space on
    /// each side.
    /// </summary>
    [Theory]
    [InlineData("Marlin", " Marlin ")]
    [InlineData("Marlins", " Marli... ")]
    public void BulletinsShortenLongNames(string name, string shown) => Assert.Equal(shown, GoNot.NamePart(name));

    /// <summary>
    /// Tidy drops the leading space and reduces the double space after the name to one.
    /// </summary>
    [Theory]
    [InlineData(" Marli...  has landed a giant Clownfish!", "Marli... has landed a giant Clownfish!")]
    [InlineData("恭喜 Marli... 钓到了巨型小丑鱼！", "恭喜 Marli... 钓到了巨型小丑鱼！")]
    public void ABulletinKeepsOneSpaceAroundTheName(string composed, string shown) =>
        Assert.Equal(shown, GoNot.Tidy(composed));

    /// <summary>
    /// An empty third part still counts as a part and gives empty content, whereas two or four
    /// parts leave both properties null.
    /// </summary>
    [Theory]
    [InlineData("A&t&{}", "A", "{}")]
    [InlineData("A&t&", "A", "")]
    [InlineData("A&t", null, null)]
    [InlineData("A&t&x&y", null, null)]
    public void APacketHasExactlyThreeParts(string text, string? code, string? content)
    {
        var packet = new ProtocolMessage(text);
        Assert.Equal((code, content), (packet.transcode, packet.content));
    }

    [Fact]
    public void TripleDesUsesTheFirst24BytesOfItsKey()
    {
        const string Key = "abcdefghijklmnopqrstuvwx";
        // Encrypts with a 31-character key and decrypts with its first 24, which works only if the
        // rest is ignored.
        byte[] secret = ka_RSAUtils.DesEncryption([1, 2, 3], Key + "ignored");
        Assert.Equal([1, 2, 3], ka_RSAUtils.DesDecryption(secret, Key));
        // DES works on blocks of 8 bytes, so 5 bytes cannot be decrypted, and the result is null
        // rather than an exception.
        Assert.Null(ka_RSAUtils.DesDecryption(secret[..5], Key));
    }

    // A reply that says it succeeded without its record is a failed one: the callback that reads it does not run.
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{\"StartTime\":\"2030-05-06 12:00:00\"}", true)]
    public void OnlyAReplyWithItsRecordReachesItsCallback(string? text, bool reaches)
    {
        ResTutRace? seen = null;
        bool failed = false;
        // RecordOf returns a callback, which is called at once with the reply's text and an empty
        // second string.
        NetLogin.RecordOf<ResTutRace>("ReqTutRace", record => seen = record, onMissing: () => failed = true)([
            text!,
            "",
        ]);
        // Exactly one of the two must happen: the record arrives or onMissing runs.
        Assert.Equal((reaches, !reaches), (seen != null, failed));
        if (reaches)
            Assert.Equal("2030-05-06 12:00:00", seen!.StartTime);
    }
}
