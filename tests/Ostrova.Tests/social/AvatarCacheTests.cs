namespace Ostrova.Tests;

/// <summary>Other players' photos are kept as files named by the player and the avatar number.</summary>
public sealed class AvatarCacheTests
{
    [Theory]
    [InlineData(1, 123, 11, 23)]
    [InlineData(100001, 1100, 1000011, 100)]
    public void TwoPlayersPhotosNeverShareAFile(int uid, int avatar, int otherUid, int otherAvatar) =>
        Assert.NotEqual(LoadHeadImage.CacheFile(uid, avatar), LoadHeadImage.CacheFile(otherUid, otherAvatar));
}
