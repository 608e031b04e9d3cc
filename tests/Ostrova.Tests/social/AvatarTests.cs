/*
 * Follows a player's photo from upload to choice to display, and checks what the server refuses on
 * the way. Upload sends a file and gets a state and a number, Choose sets the avatar by number,
 * and PhotoShown fetches the picture that others would see. A player's first accepted photo gets
 * number 100, which many tests use to tell whether an upload took a number. Pictures are drawn
 * here by Picture, so size and colours are known when the server's copy is compared.
 */
using Ostrova.Server;
using SkiaSharp;

namespace Ostrova.Tests;

public sealed class AvatarTests : OnePlayerServerTests
{
    /// <summary>
    /// Smaller than the size photos are shrunk to, so this one is expected back at 40 by 30.
    /// </summary>
    static readonly byte[] Png = Picture(40, 30, SKEncodedImageFormat.Png);
    static readonly byte[] Jpeg = Picture(64, 64, SKEncodedImageFormat.Jpeg);

    /// <summary>A picture with something in it: a field of colour and a round mark, so that a copy can be told apart.</summary>
    public static byte[] Picture(int width, int height, SKEncodedImageFormat format, SKColor? field = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(field ?? SKColors.SteelBlue);
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        // The radius is a third of the shorter side, so the corners keep the field's colour and
        // the middle the mark's; the colour checks read just those points.
        surface.Canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) / 3f, paint);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(format, 90);
        return encoded.ToArray();
    }

    /// <summary>What the server shows of a photo, decoded.</summary>
    static SKBitmap Shown(string base64) => SKBitmap.Decode(Convert.FromBase64String(base64));

    HeadRes Upload(byte[] file) =>
        server.Ask<HeadRes>(
            uid,
            DATA_TYPE.SetCustomHead,
            new { userUID = $"{uid}", imageBytes = Convert.ToBase64String(file) }
        )!;

    /// <summary>
    /// Returns the avatar the server holds after the request, which is the old one when the choice
    /// is turned down.
    /// </summary>
    int Choose(string avatar) => server.Ask<SettingInfo>(uid, DATA_TYPE.Setting, new { avatar })!.Head;

    string PhotoShown() =>
        server.Ask<HeadGetRes>(uid, DATA_TYPE.GetCustomHead, new { GetCustomHead = $"{uid}" })!.Bytes;

    /// <summary>
    /// Some cases fail on their first bytes, others only when the picture is decoded or its size is
    /// looked at, so checking the signature alone would not pass them all.
    /// </summary>
    public static TheoryData<byte[]> NoPictures =>
        [
            new byte[] { 0x47, 0x49, 0x46, 0x38 },
            new byte[0],
            new byte[] { 0x89, 0x50, 0x4E },
            // The first bytes of a PNG and of a JPEG, and nothing of a picture after them.
            [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3],
            [0xFF, 0xD8, 0xFF, 0xE0, 7, .. new byte[500]],
            // A picture of another kind.
            Picture(20, 20, SKEncodedImageFormat.Webp),
            // A small PNG of a vast plain picture, which would take hundreds of megabytes to unpack.
            Picture(3000, 3000, SKEncodedImageFormat.Png),
        ];

    [Theory]
    [MemberData(nameof(NoPictures))]
    public void AFileThatIsNoPngOrJpegPictureIsRefusedAndTakesNoNumber(byte[] file)
    {
        // The file is sent twice, and yet the good picture after it still gets 100, the first
        // number.
        Assert.Equal((0, 0), (Upload(file).state, Upload(file).Head));
        Assert.Equal(100, Upload(Png).Head);
    }

    [Fact]
    public void APictureOverTheCapIsRefused()
    {
        // A valid picture followed by zeros, one byte over the cap. Cut back by that one byte it
        // is accepted, so the length alone made the difference.
        var large = new byte[Photos.MostBytes + 1];
        Png.CopyTo(large, 0);
        Assert.Equal(0, Upload(large).state);
        Assert.Equal(1, Upload(large[..Photos.MostBytes]).state);
    }

    [Fact]
    public void WhatIsKeptAndShownIsASmallJpegOfThePictureWhateverTheFileHeldBesides()
    {
        // A large picture, with half a megabyte of other bytes after its end.
        byte[] picture = Picture(1200, 800, SKEncodedImageFormat.Png, SKColors.Crimson);
        // The file is filled exactly to the cap. The random bytes hardly shrink under compression,
        // so a copy that carried them along could not stay under the 16 KB checked below.
        var file = new byte[Photos.MostBytes];
        picture.CopyTo(file, 0);
        new Random(7).NextBytes(file.AsSpan(picture.Length));

        Assert.Equal(100, Upload(file).Head);
        Choose("100");
        byte[] kept = Convert.FromBase64String(PhotoShown());
        Assert.True(kept is [0xFF, 0xD8, 0xFF, ..] && kept.Length < 16 * 1024, $"{kept.Length} bytes kept");
        using var shown = Shown(PhotoShown());
        // The shape is kept: 1200 by 800 is 3 to 2, so the height is two thirds of the longest
        // side, rounded to 107.
        Assert.Equal((PhotoCopies.LongestSide, 107), (shown.Width, shown.Height));
        // The corner is the field's colour, the middle the mark's.
        Assert.InRange(ColourDistance(shown.GetPixel(2, 2), SKColors.Crimson), 0, 30);
        Assert.InRange(ColourDistance(shown.GetPixel(shown.Width / 2, shown.Height / 2), SKColors.Orange), 0, 30);
    }

    /// <summary>
    /// Sums the differences of the three channels, from 0 to 765. JPEG is lossy, so the checks
    /// allow a distance of up to 30 instead of asking for equal colours.
    /// </summary>
    static int ColourDistance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    [Fact]
    public void APlayerUploadsAFewPhotosAMinute()
    {
        // The test clock is not moved between these uploads, so they share one minute. The jump of
        // 61 seconds takes them out of it and uploading works again.
        for (int upload = 0; upload < Avatars.UploadsAMinute; upload++)
            Assert.Equal(1, Upload(Png).state);
        Assert.Equal(0, Upload(Png).state);
        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromSeconds(61)));
        Assert.Equal(1, Upload(Png).state);
    }

    [Fact]
    public void TheGuestsOfOneAddressUploadAFewPhotosAMinuteBetweenThem()
    {
        // Each client stays within its own allowance, so only the shared limit can refuse. The
        // division rounds down, and the two extra clients make sure that the tries exceed the
        // limit: with a limit of 20 and 6 each, 3 + 2 clients would make 30 tries.
        var clients = Enumerable
            .Range(0, PhotoUploads.Remote.Tries / Avatars.UploadsAMinute + 2)
            .Select(n =>
            {
                var client = new BareClient(server.Port);
                client.Register($"photo-{n}");
                return client;
            })
            .ToList();
        try
        {
            var states = clients
                .SelectMany(client =>
                    Enumerable
                        .Range(0, Avatars.UploadsAMinute)
                        .Select(_ =>
                            WireJson
                                .Read<HeadRes>(
                                    client
                                        .Operate(
                                            typeof(proto.ReqSetCustomHead),
                                            DATA_TYPE.SetCustomHead,
                                            new() { ["imageBytes"] = Convert.ToBase64String(Jpeg) }
                                        )
                                        .Result![0]
                                        .Arg1!
                                )!
                                .state
                        )
                )
                .ToList();
            // Exactly as many uploads succeed as the address is allowed, however they are spread
            // over the clients.
            Assert.Equal(PhotoUploads.Remote.Tries, states.Count(state => state == 1));
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    [Theory]
    [InlineData("100")]
    [InlineData("26")]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("many")]
    public void ANumberThatIsNoBuiltInPictureOrTheNewestPhotoLeavesTheAvatar(string avatar)
    {
        // The text 005 is read as picture 5, which then has to survive each bad choice. Nothing
        // has been uploaded here, so even 100 names no photo.
        Choose("005");
        Assert.Equal(5, Choose(avatar));
    }

    [Fact]
    public void ARefusedUploadLeavesThePhotoInUse()
    {
        Upload(Png);
        Choose("100");
        Upload([1, 2, 3]);
        // The refused upload made no photo 101, so choosing it changes nothing and the first photo
        // is still shown.
        Assert.Equal(100, Choose("101"));
        using var shown = Shown(PhotoShown());
        Assert.Equal((40, 30), (shown.Width, shown.Height));
    }
}
