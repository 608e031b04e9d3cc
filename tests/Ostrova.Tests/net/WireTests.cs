/*
 * Pins down the bytes and texts that client and server exchange: message bodies and their zero
 * packing, frames, JSON, gzipped texts, the message catalogue and the requests' own state. A
 * message goes from MessageBody through Encode and Pack into a Frame, and comes back through
 * FrameAssembler and Unpack; the tests check steps of that path against fixed bytes or by a round
 * trip. WireJson is held to the output of Newtonsoft.Json, character for character. Malformed or
 * oversized input has to end in InvalidDataException or null. The tests share no mutable fields,
 * though the pool test depends on the process's shared ArrayPool.
 */
namespace Ostrova.Tests;

public class WireTests
{
    /// <summary>
    /// The 22 letters a to v in hexadecimal, which is the 0x16 in the length before them.
    /// </summary>
    const string Letters = "6162636465666768696a6b6c6d6e6f70717273747576";

    /// <summary>
    /// Each row gives the two texts, the encoded bytes and the packed bytes. Packing takes eight
    /// bytes at a time: a mask tells which are not zero, and only those follow. In the second row
    /// 11 01 07 sets bits 0 and 4 and so stands for 01 00 00 00 07 00 00 00. An empty text and a
    /// null one differ: null leaves the field out.
    /// </summary>
    [Theory]
    [InlineData("", null, "0100000000000000", "0101")]
    [InlineData("{\"I\":7}", null, "01000000070000007b2249223a377d", "1101077f7b2249223a377d")]
    [InlineData(null, "鱼", "02000100000003000000e9b1bc", "450201031ce9b1bc")]
    [InlineData("abcdefghijklmnopqrstuv", null, "0100000016000000" + Letters, "110116ff02" + Letters + "0000")]
    public void BodiesHaveTheirKnownBytes(string? data, string? da, string encoded, string packed)
    {
        var body = new MessageBody(data, da);
        Assert.Equal(encoded, Convert.ToHexStringLower(body.Encode()));
        Assert.Equal(packed, Convert.ToHexStringLower(body.Pack()));
        // Unpacking restores null and empty texts as they were, since the comparison is with the
        // whole body.
        Assert.Equal(body, MessageBody.Unpack(Convert.FromHexString(packed)));
        // A server packs its frames straight into the socket's buffer, to the same bytes.
        var written = new System.Buffers.ArrayBufferWriter<byte>();
        Frame.Write(written, 7, PacketHeader.FirstTag, body);
        Assert.Equal(new Frame(7, body.Pack()).ToBytes(PacketHeader.FirstTag), written.WrittenSpan.ToArray());
    }

    [Fact]
    public void AStateIsWrittenAsTheLibraryWritesItAndNotAgainWhenItIsUnchanged()
    {
        // The name holds quotes and letters beyond ASCII, so escaping is compared too.
        var save = new SaveData
        {
            UID = 100_002,
            SettingInfo = new() { Name = "渔夫 \"quoted\"" },
        };
        string text = WireJson.Write(save);
        Assert.Equal(
            Newtonsoft.Json.JsonConvert.SerializeObject(save, new Newtonsoft.Json.JsonSerializerSettings()),
            text
        );
        // Null stands for "unchanged", which spares the caller a text equal to the one it has.
        Assert.Null(WireJson.WriteUnlessSame(save, text));

        save.SettingInfo.Head++;
        string? changed = WireJson.WriteUnlessSame(save, text);
        Assert.NotNull(changed);
        Assert.Equal(save.SettingInfo.Head, WireJson.Read<SaveData>(changed).SettingInfo.Head);
        // With no earlier text there is nothing to be equal to, so the full text comes back.
        Assert.Equal(changed, WireJson.WriteUnlessSame(save, before: null));

        // A converter that writes a text of its own in the middle of another's leaves the outer one whole.
        Assert.Equal("{\"Inner\":\"[3]\",\"After\":4}", WireJson.Write(new Nesting { Inner = 3, After = 4 }));
    }

    [Fact]
    public void ALongTextIsEscapedAsTheLibraryEscapesIt()
    {
        // Every character once, in runs long enough to take the fast way, beside short ones that do not.
        var every = new string([.. Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code)]);
        // A fixed seed, so that a failure comes back on the next run.
        var random = new Random(7);
        // The last two characters are the halves of one surrogate pair. They are drawn singly, so
        // the mixed text holds lone halves as well as whole pairs.
        const string Kinds = "a\"\\\n\u0001鱼\u2028\u007f\ud83d\udc1f";
        var mixed = new string([.. Enumerable.Range(0, 5000).Select(_ => Kinds[random.Next(Kinds.Length)])]);
        var texts = new List<string?> { every, mixed, WireJson.Write(new SaveData()), "short \" one", null, "" };
        // Every quote needs a backslash, so these texts double in length: 128 quotes become 256
        // characters between the outer quotes.
        foreach (int length in (int[])[127, 128, 129])
            texts.Add(new string('"', length));
        var envelope = new ResponseM
        {
            Code = "Fishing",
            Result = [.. texts.Select(text => new DataType { Arg1 = text, Arg2 = text })],
        };
        Assert.Equal(
            Newtonsoft.Json.JsonConvert.SerializeObject(envelope, new Newtonsoft.Json.JsonSerializerSettings()),
            WireJson.Write(envelope)
        );
        // Reading gives back all 65,536 code units, lone surrogates included.
        Assert.Equal(every, WireJson.Read<ResponseM>(WireJson.Write(envelope)).Result![0].Arg1);
    }

    /// <summary>
    /// After follows the converted member, so it shows whether the outer text carried on properly
    /// once the inner one was written.
    /// </summary>
    sealed class Nesting
    {
        [Newtonsoft.Json.JsonConverter(typeof(WrittenApart))]
        public int Inner;
        public int After;
    }

    sealed class WrittenApart : Newtonsoft.Json.JsonConverter<int>
    {
        /// <summary>
        /// Calls WireJson.Write while another Write is still under way, which would spoil the outer
        /// text if both used the same buffer. The inner result goes in as a string: 3 becomes "[3]"
        /// in quotes.
        /// </summary>
        public override void WriteJson(
            Newtonsoft.Json.JsonWriter writer,
            int value,
            Newtonsoft.Json.JsonSerializer serializer
        ) => writer.WriteValue(WireJson.Write(new[] { value }));

        /// <summary>
        /// The test only writes, so reading is not supported.
        /// </summary>
        public override int ReadJson(
            Newtonsoft.Json.JsonReader reader,
            Type objectType,
            int existingValue,
            bool hasExistingValue,
            Newtonsoft.Json.JsonSerializer serializer
        ) => throw new NotSupportedException();
    }

    [Fact]
    public void TheFirstHeartbeatHasItsKnownBytes()
    {
        var frame = new Frame(
            MessageMetaSet.Catalogue.GetByType<proto.ReqHeartBeat>().id,
            new proto.ReqHeartBeat().encode().Pack()
        );
        // The frame ends in the packed body, 0101, and the 02000000 before it is the body's length
        // of two, low byte first. The ten bytes ahead of the body are the header.
        Assert.Equal("0100baab31c6020000000101", Convert.ToHexStringLower(frame.ToBytes(PacketHeader.FirstTag)));
        Assert.Equal(0xF5D3E796, StringUtility.Hash("abc"));
        Assert.Equal(0u, StringUtility.Hash(""));
    }

    [Fact]
    public void NumbersAreWrittenAsTheLibraryWritesThem()
    {
        // Covers negative zero, both ends of the range and values that need an exponent, where
        // number formats tend to differ.
        float[] singles = [0, -0f, 1, -7, 0.1f, 2.5f, 123456.79f, 1e10f, 1.5e-7f, float.MaxValue, float.Epsilon];
        double[] doubles = [0, 1, 0.1, 1e21, 1.5e-300, double.MaxValue, Math.PI];
        // JSON has no numbers for these; Newtonsoft.Json writes them as quoted names by default,
        // and WireJson must do likewise.
        float[] odd = [float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        object value = new
        {
            singles,
            doubles,
            odd,
            Nothing = (float?)null,
            Some = (float?)3f,
        };
        Assert.Equal(
            Newtonsoft.Json.JsonConvert.SerializeObject(value, new Newtonsoft.Json.JsonSerializerSettings()),
            WireJson.Write(value)
        );
    }

    [Fact]
    public void ARawRunEndsAfter256Groups()
    {
        // Without a zero byte in it, the data is packed as raw runs: FF, the number of groups less
        // one, then the bytes. 257 groups are one more than a run can count, so the first run is
        // FF FF with 2048 bytes, and the second starts at index 2050 with FF 00 for the one group
        // left.
        byte[] data = [.. Enumerable.Repeat((byte)7, 257 * 8)];
        byte[] packed = ZeroPacking.Pack(data);
        Assert.Equal([0xFF, 0xFF, 0xFF, 0], [packed[0], packed[1], packed[2 + 2048], packed[3 + 2048]]);
        Assert.Equal(data, ZeroPacking.Unpack(packed));
    }

    /// <summary>
    /// Only the text at tag 1 is kept. The decoder must still step over the fields it does not
    /// know, or a message with an added field could not be read.
    /// </summary>
    [Fact]
    public void UnknownFieldsArePassedOver() =>
        // Tag 0 is the small integer 4, tag 1 "a", tags 2 and 3 are absent, tag 4 is "b".
        Assert.Equal(
            new MessageBody(null, "a"),
            MessageBody.Decode(Convert.FromHexString("04000a00000003000000" + "0100000061" + "0100000062"))
        );

    /// <summary>
    /// A length has to be compared with the bytes that are left before it is used; the last row
    /// would otherwise ask for gigabytes on the word of six bytes.
    /// </summary>
    [Theory]
    [InlineData("03")] // A mask promises bytes that are not there.
    [InlineData("ff0561")] // So does a raw run.
    [InlineData("03ffff")] // More descriptors than bytes.
    [InlineData("f101ffffffff")] // A text of four gigabytes.
    public void LengthsPastTheEndAreUnreadable(string packed) =>
        Assert.Throws<InvalidDataException>(() => MessageBody.Unpack(Convert.FromHexString(packed)));

    [Fact]
    public void FramesAreAssembledFromAnyPiecesAndTheirTagsWrap()
    {
        // One more than the 65,536 values of a ushort: frame 65,536 carries tag 0 and the last one
        // tag 1 again. Bodies of 0, 1 and 2 bytes take turns, so frames without a body are
        // covered.
        const int Count = 65537;
        byte[] stream =
        [
            .. Enumerable.Range(1, Count).SelectMany(i => new Frame((uint)i, new byte[i % 3]).ToBytes((ushort)i)),
        ];
        var (assembler, frames) = (new FrameAssembler(), new List<Frame>());
        // Seven bytes are fewer than a header, so no header arrives whole in one piece.
        foreach (byte[] piece in stream.Chunk(7))
            assembler.Feed(piece, frames.Add);
        Assert.Equal(
            Enumerable.Range(1, Count).Select(i => ((uint)i, i % 3)),
            frames.Select(f => (f.MsgID, f.Body.Length))
        );
    }

    /// <summary>
    /// A new assembler expects tag 1, so 0 and 2 are refused at once. The third row has the right
    /// tag and fails on its size alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(1, PacketHeader.MaxBodySize + 1)]
    public void AWrongTagOrAHugeSizeIsRefused(ushort tag, uint size)
    {
        var bytes = new byte[PacketHeader.PacketHeaderSize];
        new PacketHeader(1, tag, size).Write(bytes);
        // Only the header is fed, so the refusal must come before any of the body is waited for.
        Assert.Throws<InvalidDataException>(() => new FrameAssembler().Feed(bytes, _ => { }));
    }

    [Fact]
    public void PackedTextsThatAreDamagedOrInflateTooFarAreRefused()
    {
        Assert.Equal("鱼", PackedText.Unpack(PackedText.Pack("鱼")));
        string save = WireJson.Write(Enumerable.Range(0, 2000).Select(i => new SaveData { UID = i }).ToList());
        Assert.Equal(save, PackedText.Unpack(PackedText.Pack(save)));
        // Packed from the writer's room, in pieces, with a pair of surrogates on the edge of each.
        var fish = new { Names = Enumerable.Range(0, 3000).Select(i => new string('a', i % 8) + "🐟").ToList() };
        // Compares the unpacked texts, not the packed bytes, so the two ways may compress
        // differently.
        Assert.Equal(WireJson.Write(fish), PackedText.Unpack(WireJson.WritePacked(fish)));
        // Damaged input gives null here and no exception, so callers have to check the result.
        Assert.Null(PackedText.Unpack("not base64!"));
        Assert.Null(PackedText.Unpack("bm90IGd6aXAgYXQgYWxs"));
        // So many spaces shrink to very little; the limit counts what comes out of the gzip, and
        // one byte too many is enough.
        Assert.Null(PackedText.Gunzip(PackedText.Gzip(new string(' ', PacketHeader.MaxBodySize + 1))));
    }

    // A text of 2.5 million letters, or a body of as many bytes: the pool would lend their room from its bucket of 8 MiB
    // (three bytes a letter at most) or of 4 MiB, and keep it for a minute after.
    [Theory]
    [InlineData(true, 8 << 20)]
    [InlineData(false, 4 << 20)]
    public void ALongTextOrBodyIsPackedInRoomThatThePoolDoesNotKeep(bool text, int bucket)
    {
        // 2,621,440. Three bytes for each letter make 7,864,320, just under 8 MiB, while the same
        // number of single bytes rounds up to 4 MiB.
        const int Length = 5 << 19;
        // Empties the bucket first, since PoolLends keeps what it rents. An array left there by
        // earlier work would otherwise look like one that the packing gave back.
        for (int taken = 0; taken < 1000 && PoolLends(bucket); taken++) { }
        if (text)
        {
            string letters = string.Create(Length, 0, (span, _) => span.Fill('a'));
            Assert.Equal(letters, PackedText.Gunzip(PackedText.Gzip(letters)));
        }
        else
        {
            // Every third byte is zero, so the packer meets zero and non-zero bytes side by side.
            byte[] data = [.. Enumerable.Range(0, Length).Select(i => (byte)(i % 3 == 0 ? 0 : i))];
            Assert.Equal(data, ZeroPacking.Unpack(ZeroPacking.Pack(data)));
        }
        Assert.False(PoolLends(bucket));
        // A short one's room still comes back to the pool.
        _ = PackedText.Gzip("short");
        // The five letters need at most 15 bytes, which fall in the 16-byte bucket.
        Assert.True(PoolLends(16));
    }

    // Whether the shared pool had an array of that size to lend this thread, rather than making one.
    static bool PoolLends(int length)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = System.Buffers.ArrayPool<byte>.Shared.Rent(length);
        // A new array costs at least its length in allocated bytes, so a smaller growth means that
        // the pool had one. The count is this thread's own, so parallel tests do not disturb it.
        return GC.GetAllocatedBytesForCurrentThread() - before < length;
    }

    [Fact]
    public void EveryRequestButTheConnectionNoticeHasItsReply()
    {
        var catalogue = MessageMetaSet.Catalogue;
        var requests = catalogue.All.Where(meta => meta.name.Contains("Req")).ToList();
        var unanswered = requests.Where(meta => !MessageMetaSet.IsReply(catalogue.GetReplyTo(meta.type)));
        // Counted by "Req" in the name; a request added to the catalogue needs this number raised.
        Assert.Equal(210, requests.Count);
        Assert.Equal([typeof(proto.ReqConnection)], unanswered.Select(meta => meta.type));
        Assert.DoesNotContain(catalogue.All, meta => meta.id == 0);
    }

    /// <summary>
    /// Nulls and zeros are written out too, so the text has the same members in the same order
    /// whatever is set.
    /// </summary>
    [Fact]
    public void EnvelopesWriteEveryMemberInOrder()
    {
        Assert.Equal(
            """{"Code":318,"BaseInfo":{"UID":0,"ChannelID":0,"ApkVer":0,"RegInfo":null},"MainArg":null,"I":0,"TS":0,"SubArg":null,"LI":[4,5]}""",
            new proto.ReqFriendDelete([4, 5]).Data
        );
        Assert.NotEqual(0, WireJson.Read<RequestM>(new proto.ReqKnowRank().Data).TS);
    }

    [Fact]
    public void RepackingStampsOnceAndKeepsTheArguments()
    {
        // The value looks like a date, which Newtonsoft.Json by default turns into a DateTime when
        // it reads into an object; it must come back as the same string.
        var request = new proto.ReqFishingRetry(new() { ["at"] = "2027-03-10T09:00:00" });
        request.RePack();
        string stamped = request.Data;
        request.RePack();

        var arguments = WireJson.Read<RequestM>(stamped).SubArg!;
        // The second RePack must find the stamp of the first and leave the text alone.
        Assert.Equal(stamped, request.Data);
        Assert.Equal("2027-03-10T09:00:00", arguments["at"]);
        Assert.IsType<string>(arguments["repack"]);
    }

    // A lock count that a request holds stays even: taken at every sending, the first and one asked again after a
    // refusal, and given back once at every end of the wait, however often the end is called.
    [Fact]
    public void AHoldIsTakenAtEachSendingAndGivenBackOnceAtEachEnd()
    {
        var request = new proto.ReqFishingRetry();
        var (taken, given, ended) = (0, 0, 0);
        // Runs at the first end only: the count is still 1 after the second round of taking and
        // giving back.
        request.Ended = () => ended++;
        request.Hold(() => taken++, () => given++);
        request.TakeHolds();
        Assert.Equal((1, 0), (taken, given));

        request.EndWait();
        request.EndWait();
        // The second EndWait finds nothing held, so it does not give back again.
        Assert.Equal((1, 1, 1), (taken, given, ended));

        // A second call while the hold is taken adds nothing: the count goes from 1 to 2, not 3.
        request.TakeHolds();
        request.TakeHolds();
        Assert.Equal((2, 1), (taken, given));
        request.EndWait();
        Assert.Equal((2, 2, 1), (taken, given, ended));
    }

    [Fact]
    public void ThePrinterQuotesTextsAndIndentsRecords()
    {
        var message = new
        {
            Name = "a\"b\n",
            Ids = new List<int> { 1, 2 },
            Inner = new { X = 1.5f },
            Absent = (string?)null,
        };
        // A list repeats its name for each item, a record is indented between braces, and a null
        // member is left out. The space after each value is part of the format.
        Assert.Equal(
            "Name: \"a\\\"b\\n\" \nIds: 1 \nIds: 2 \nInner\n{\n\tX: 1.5 \n}\n",
            new Printer { SingleLineMode = false }.Print(message)
        );
    }
}
