using Ostrova.Server;

namespace Ostrova.Tests;

public sealed class AvatarTests : OnePlayerServerTests
{
    static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3];
    static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xE0, 7];

    HeadRes Upload(byte[] file) =>
        server.Ask<HeadRes>(
            uid,
            DATA_TYPE.SetCustomHead,
            new { userUID = $"{uid}", imageBytes = Convert.ToBase64String(file) }
        )!;

    int Choose(string avatar) => server.Ask<SettingInfo>(uid, DATA_TYPE.Setting, new { avatar })!.Head;

    string PhotoShown() =>
        server.Ask<HeadGetRes>(uid, DATA_TYPE.GetCustomHead, new { GetCustomHead = $"{uid}" })!.Bytes;

    [Theory]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38 })]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E })]
    public void AFileThatIsNoPngOrJpegIsRefusedAndTakesNoNumber(byte[] file)
    {
        Assert.Equal((0, 0), (Upload(file).state, Upload(file).Head));
        Assert.Equal(100, Upload(Png).Head);
    }

    [Fact]
    public void APictureOverTheCapIsRefused()
    {
        var large = new byte[Photos.MostBytes + 1];
        Png.CopyTo(large, 0);
        Assert.Equal(0, Upload(large).state);
        Assert.Equal(1, Upload(large[..Photos.MostBytes]).state);
    }

    [Fact]
    public void EachAcceptedPhotoTakesANewNumberEvenAfterABuiltInPicture()
    {
        Assert.Equal(12, Choose("012"));
        Assert.Equal(100, Upload(Png).Head);
        Assert.Equal(100, Choose("100"));
        Assert.Equal(Convert.ToBase64String(Png), PhotoShown());

        Assert.Equal(7, Choose("007"));
        Assert.Equal(101, Upload(Jpeg).Head);
        Assert.Equal(101, Choose("101"));
        Assert.Equal(Convert.ToBase64String(Jpeg), PhotoShown());
    }

    [Theory]
    [InlineData("100")]
    [InlineData("26")]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("many")]
    public void ANumberThatIsNoBuiltInPictureOrTheNewestPhotoLeavesTheAvatar(string avatar)
    {
        Choose("005");
        Assert.Equal(5, Choose(avatar));
    }

    [Fact]
    public void ARefusedUploadLeavesThePhotoInUse()
    {
        Upload(Png);
        Choose("100");
        Upload([1, 2, 3]);
        Assert.Equal(100, Choose("101"));
        Assert.Equal(Convert.ToBase64String(Png), PhotoShown());
    }
}
