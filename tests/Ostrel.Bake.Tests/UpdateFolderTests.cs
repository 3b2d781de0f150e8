/*
 * Bakes two files, publishes them, changes one and publishes again, then checks the version
 * numbers and the served files. Both version lists are kept, so that the files of the older one
 * can be looked up after the newer one is out.
 */
using Ostrel.Framework;

namespace Ostrel.Bake.Tests;

public sealed class UpdateFolderTests : BakeTest
{
    [Fact]
    public void Publishing_raises_the_version_only_when_a_file_changed_and_keeps_the_files_of_the_older_one()
    {
        // Lies beside the baked folder, inside the test's temporary root, and is deleted with it.
        var served = new UpdateFolder(Path.Combine(Baked.Path, "..", "served"));
        Write("configs/A.txt", "one");
        Write("configs/B.txt", "two");
        Assert.Empty(Bake(new CopyStep("configs", "Configs")));

        Assert.Equal(1, served.Publish(Baked.Path));
        Assert.Equal(1, served.Publish(Baked.Path));
        var first = served.Published()!;

        Write("configs/B.txt", "three");
        Assert.Empty(Bake(new CopyStep("configs", "Configs")));
        Assert.Equal(2, served.Publish(Baked.Path, updatePrefix: "https://example.org/ostrel/"));

        var second = served.Published()!;
        Assert.Equal(first.Resources["Assets/GameMain/Configs/A.txt"], second.Resources["Assets/GameMain/Configs/A.txt"]);
        Assert.Equal(["0"], second.Groups.Keys);
        // B.txt has a different entry in each list, and both must still be served, for a game that
        // holds the older list.
        foreach (var (name, entry) in first.Resources.Concat(second.Resources))
        {
            byte[] packed = File.ReadAllBytes(Path.Combine(served.Path, VersionList.ServedName(name, entry)));
            // One stamp is of the bytes as served, the other of the content once decompressed.
            Assert.Equal(entry.ZipStamp, ResourceStamp.Of(packed));
            Assert.Equal(entry.Stamp, ResourceStamp.Of(VersionList.Decompress(packed, entry.Length)));
        }
        Assert.Contains("\"https://example.org/ostrel/\"", File.ReadAllText(Path.Combine(served.Path, UpdateFolder.VersionInfoName("Linux"))));
    }
}
