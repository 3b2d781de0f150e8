/*
 * Checks what the game accepts from a server: asset names, the version list that holds them, and
 * packed downloads. Bad input of these kinds must end in an InvalidDataException, whether it is a
 * name that leaves its folder, a broken list or a download that doesn't unpack to its stated
 * length.
 */
using System.Text;

namespace Ostrel.Framework.Tests;

public sealed class VersionListTests
{
    [Theory]
    [InlineData("Assets/GameMain/DataTables/Chapter.bytes", true)]
    [InlineData("Assets/GameMain/Localization/English/Dictionaries/Default.json", true)]
    [InlineData("../outside.txt", false)]
    [InlineData("Assets/GameMain/../../../outside.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("Assets\\..\\outside.txt", false)]
    [InlineData("C:/Windows/win.ini", false)]
    [InlineData("Assets//Chapter.bytes", false)]
    [InlineData("Assets/./Chapter.bytes", false)]
    [InlineData("Assets/ Chapter.bytes", false)]
    [InlineData("Assets/Chap\nter.bytes", false)]
    [InlineData("", false)]
    public void Only_a_plain_relative_name_may_come_from_the_server(string name, bool isSafe)
    {
        Assert.Equal(isSafe, AssetNames.IsSafe(name));
        // The folder need not exist, since it only serves as the start of the path that FileIn
        // builds.
        string folder = Path.Combine(Path.GetTempPath(), "resources");
        if (isSafe)
            Assert.StartsWith(folder + Path.DirectorySeparatorChar, AssetNames.FileIn(folder, name));
        else
            Assert.Throws<InvalidDataException>(() => AssetNames.FileIn(folder, name));
    }

    [Fact]
    public void A_list_that_names_a_file_outside_its_folder_or_a_stray_group_member_is_refused()
    {
        var entry = new VersionListEntry(1, 2, 3, 4);
        var good = new VersionList(1, new() { ["Assets/GameMain/a.bytes"] = entry }, new() { ["0"] = ["Assets/GameMain/a.bytes"] });
        // The unchanged list must survive a round trip first, so that a refusal below can be put
        // down to the one thing changed there.
        Assert.Equal(good.Resources, VersionList.Parse(good.ToBytes()).Resources);

        VersionList[] bad =
        [
            good with { Resources = new() { ["../a.bytes"] = entry }, Groups = [] },
            good with { Groups = new() { ["0"] = ["Assets/GameMain/b.bytes"] } },
            good with { Resources = new() { ["Assets/GameMain/a.bytes"] = entry with { Length = -1 } } },
        ];
        foreach (var list in bad)
            Assert.Throws<InvalidDataException>(() => VersionList.Parse(list.ToBytes()));
        Assert.Throws<InvalidDataException>(() => VersionList.Parse(Encoding.UTF8.GetBytes("null")));
        // JSON that breaks off in the middle must give the same exception as a list that parses
        // but is invalid.
        Assert.Throws<InvalidDataException>(() => VersionList.Parse(Encoding.UTF8.GetBytes("{\"InternalResourceVersion\":")));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    [InlineData(1001, false)]
    public void A_download_is_unpacked_to_its_stated_length_and_no_further(int statedLength, bool fits)
    {
        byte[] content = new byte[1000];
        // Half noise and half zeros, so the data has a part that hardly shrinks and a part that
        // shrinks well. The seed keeps the bytes the same in each run.
        new Random(3).NextBytes(content.AsSpan(0, 500));
        byte[] packed = VersionList.Compress(content);

        if (fits)
            Assert.Equal(content, VersionList.Decompress(packed, statedLength));
        else
            Assert.Throws<InvalidDataException>(() => VersionList.Decompress(packed, statedLength));
    }

    [Fact]
    public void A_small_download_that_would_unpack_to_a_huge_file_stops_at_the_stated_length()
    {
        // 64 MiB of zeros pack to less than 100,000 bytes, so the size of a download says little
        // about what it unpacks to.
        byte[] bomb = VersionList.Compress(new byte[64 * 1024 * 1024]);

        Assert.True(bomb.Length < 100_000);
        Assert.Throws<InvalidDataException>(() => VersionList.Decompress(bomb, 1000));
        // Bytes that are no packed data, and below a negative length, must fail in the same way as
        // a wrong length.
        Assert.Throws<InvalidDataException>(() => VersionList.Decompress([1, 2, 3, 4], 10));
        Assert.Throws<InvalidDataException>(() => VersionList.Decompress(bomb, -1));
    }
}
